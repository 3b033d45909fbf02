namespace Game.Tests.Presentation;

/// <summary>Assertions on things that move.</summary>
static class Approximately
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>The seconds of game time that pass before the condition holds.</summary>
    public static double SecondsUntil(this Runtime runtime, Func<bool> condition)
    {
        var start = Clock.Time;
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 6000, "What was waited for did not happen.");
            runtime.Step(0.01);
        }
        return Clock.Time - start;
    }
}
