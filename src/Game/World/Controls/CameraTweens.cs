namespace Game;

/// <summary>Tweens that the camera rigs share.</summary>
static class CameraTweens
{
    public static Tween TweenZoom(this Camera camera, float to, float seconds) =>
        Tween.Value(camera.Zoom, to, seconds, zoom => camera.Zoom = zoom).OwnedBy(camera);
}
