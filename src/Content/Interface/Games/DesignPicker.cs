using Content.Definitions;

namespace Content.Interface.Games;

/// <summary>Shows which nail designs the player has, and puts the tapped one on the brush.</summary>
sealed class DesignPicker : Component
{
    /// <summary>One for each of <see cref="NailDesigns.All"/>.</summary>
    [Authored]
    internal DesignSwatch[] swatches = [];

    [Authored]
    internal Label tally = null!;

    [Authored]
    internal Manicure manicure = null!;

    public void Choose(int index)
    {
        PolishBox.Chosen = NailDesigns.All[index];
        Refresh();
    }

    protected override void WhenEnabled()
    {
        PolishBox.ChooseNewest();
        Refresh();
    }

    void Refresh()
    {
        var (owned, chosen) = (PolishBox.Owned, PolishBox.Chosen);
        foreach (var (swatch, design) in swatches.Zip(NailDesigns.All))
            swatch.Show(owned.Contains(design), design == chosen);
        tally.Text = $"{owned.Count}/{swatches.Length}";
        manicure.Refresh();
    }
}
