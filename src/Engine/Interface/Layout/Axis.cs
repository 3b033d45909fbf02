namespace Engine.Interface;

/// <summary>The indices of a vector's two axes, by which layout code handles widths and heights alike.</summary>
static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}
