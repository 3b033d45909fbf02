using Korvane.Helpers.Events;
using Korvane.Persistence;
using Newtonsoft.Json;

namespace Data.Users;

/// <summary>A saved record that announces its changes. Announcing one is what gets the record written.</summary>
public abstract class StoredInfo<T> : Slot
    where T : StoredInfo<T>
{
    protected StoredInfo() => OnChanged.AddListener(_ => SetDirty());

    public VemtoEventConcrete<T> OnChanged { get; } = new();

    public abstract string Key { get; }

    public string SerializedData => JsonConvert.SerializeObject(this);

    /// <summary>Repairs members that are missing or out of date.</summary>
    public virtual void CheckFields() { }

    /// <summary>Takes over the saved state of another record, without announcing it.</summary>
    public virtual void SetFields(T data) { }

    public void SetValues(T? data)
    {
        if (data is null)
            return;

        SetFields(data);
        CheckFields();
        RaiseChanged();
    }

    public void SetValues(string data)
    {
        try
        {
            SetValues(JsonConvert.DeserializeObject<T>(data));
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
        }
    }

    protected void RaiseChanged() => OnChanged.Invoke((T)this);

    protected void Change<TValue>(ref TValue member, TValue value)
    {
        member = value;
        RaiseChanged();
    }
}
