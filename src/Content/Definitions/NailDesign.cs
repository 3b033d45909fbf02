namespace Content.Definitions;

/// <summary>One design of the nail-polish game.</summary>
/// <param name="Polish">The colour on the brush that paints it.</param>
sealed record NailDesign(string Name, Colour Polish)
{
    public Sprite Picture { get; } = IconSet.Get($"nail_{Name}");
}
