namespace Game;

/// <summary>An ambient sound that grows louder as the camera zooms in, or as it zooms out.</summary>
public class BackgroundSound : ZoomAmbience
{
    /// <summary>The zoom from which on a sound that grows as the camera closes in is silent.</summary>
    [Authored]
    internal float maxZoom;

    /// <summary>Louder when zoomed in. It wins over <see cref="descendingApproach"/>.</summary>
    [Authored]
    internal bool increaseApproach;

    /// <summary>Louder when zoomed out.</summary>
    [Authored]
    internal bool descendingApproach;

    protected virtual void IncreaseApproach(float zoom) => SetLoudness(maxZoom - zoom);

    protected virtual void DescendingApproach(float zoom) => SetLoudness(zoom - minZoom);

    protected sealed override void Follow(float zoom)
    {
        if (increaseApproach)
            IncreaseApproach(zoom);
        else if (descendingApproach)
            DescendingApproach(zoom);
    }
}
