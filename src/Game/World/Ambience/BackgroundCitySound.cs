namespace Game;

/// <summary>The noise of the street, which grows as the camera draws back.</summary>
public sealed class BackgroundCitySound : ZoomAmbience
{
    protected override void Follow(float zoom) => SetLoudness(zoom - minZoom);
}
