namespace Korvane.Cheats;

/// <summary>A page of the developer console that can show one kind of data.</summary>
public abstract class AbstractField : Component
{
    public virtual void Show(AbstractFieldData data)
    {
        SceneObject.SetActive(true);
        (Transform as UiRect)?.Stretch();
        FillField(data);
    }

    public void Hide() => SceneObject.SetActive(false);

    public abstract void FillField(AbstractFieldData data);

    public abstract class AbstractFieldData
    {
        public required string Name { get; init; }

        /// <summary>The highest comes first among the tabs.</summary>
        public int Order { get; init; }

        /// <summary>The class of field that shows this data.</summary>
        public abstract Type FieldType { get; }
    }
}
