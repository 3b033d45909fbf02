namespace Game.Tutorial;

/// <summary>A short text that floats in the world beside an object.</summary>
public sealed class Note : Marker
{
    [Authored]
    internal Label message = null!;

    public void Show(Transform? target, string text, Vector3 offset)
    {
        message.Text = text;
        Appear(target, offset);
    }

    protected override void PlaceAt(Transform target)
    {
        if (Camera.Main is { } camera)
            Transform.Position = PointBeside(target, camera);
    }
}
