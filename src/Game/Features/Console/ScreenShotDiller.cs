/// <summary>Writes numbered screenshots into the working directory at the press of a key.</summary>
public sealed class ScreenShotDiller : Component
{
    /// <summary>Hidden for the frame that is captured.</summary>
    [Authored]
    internal SceneObject[] offOnScreenshot = [];

    [Authored]
    internal int screenshotNum;

    [Authored]
    internal Key screenshotButton = Key.Backspace;

    /// <summary>
    /// True from the start of a capture until the hidden objects are back, so that a second press
    /// cannot start an overlapping one.
    /// </summary>
    bool shooting;

    public string ScreenShotName => $"screen_{screenshotNum}.png";

    public void MakeScreenShot()
    {
        if (!shooting)
            StartRoutine(Shoot());
    }

    protected override void WhenEnabled()
    {
        // A capture that was cut short would leave this true, and further requests would be
        // refused.
        shooting = false;
        // Skips names already taken, so with screen_0.png and screen_1.png present, counting from
        // 0 starts at 2.
        while (File.Exists(ScreenShotName))
            screenshotNum++;
    }

    protected override void StepFrame()
    {
        if (Keyboard.WentDown(screenshotButton))
            MakeScreenShot();
    }

    IEnumerator<Wait> Shoot()
    {
        // Hiding has to come before the wait, so that the frame is drawn without these objects.
        SetShooting(true);
        yield return Wait.EndOfFrame;
        ScreenCapture.Save(ScreenShotName);
        screenshotNum++;
        yield return Wait.Frame;
        SetShooting(false);
    }

    void SetShooting(bool state)
    {
        shooting = state;
        foreach (var hidden in offOnScreenshot)
            hidden.SetActive(!state);
    }
}
