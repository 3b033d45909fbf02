namespace Engine.Graphics;

/// <summary>How finely the curves of a mesh are cut: finer for what is drawn large, coarser for what is drawn small.</summary>
public enum Cut
{
    Fine,

    /// <summary>About half the sides and steps of the fine cut.</summary>
    Coarse,

    /// <summary>About a third of the sides and a quarter of the steps, for what is only a few dozen pixels tall: a person seen from the opening zoom.</summary>
    Coarsest,
}
