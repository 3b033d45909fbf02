/*
 * Follows components through creation, activation, frames, scene loads, pauses and quitting.
 * Probes write their callbacks into the shared journal, and the tests compare its lines in order.
 * Destruction and BeginLoad take effect only when a frame is stepped, so the assertions before and
 * after Runtime.Step differ on purpose.
 */
namespace Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void A_component_sleeps_until_its_object_is_active_in_a_scene_and_dies_at_the_end_of_a_frame()
    {
        var parent = new SceneObject("parent");
        var child = parent.Add(new SceneObject("child").With(new Probe(journal, "")));
        // The parent is switched off before it joins the stage, so being in the scene is not
        // enough to wake the child: even "created" waits for SetActive(true).
        parent.SetActive(false);
        Stage.Add(parent);
        Runtime.Step();
        Assert.Empty(journal);

        parent.SetActive(true);
        Assert.Equal(["created", "enabled"], journal);

        parent.Destroy();
        // Destroy takes effect at the end of the next frame. The child therefore still gets its
        // start, step and late callbacks once, and the second Step adds nothing.
        Assert.True(child.IsAlive());
        Runtime.Step();
        Runtime.Step();
        Assert.Equal(["created", "enabled", "started", "step", "late", "disabled", "destroyed"], journal);
        Assert.False(child.IsAlive());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_component_switched_off_and_on_starts_once_and_steps_once_a_frame()
    {
        var probe = Stage.Create("object").Add(new Probe(journal, ""));
        Runtime.Step();
        journal.Clear();

        probe.Enabled = false;
        probe.Enabled = true;
        Runtime.Step();

        // No second "started" appears, and switching back on must not enter the probe twice, which
        // would show as two "step" lines.
        Assert.Equal(["disabled", "enabled", "step", "late"], journal);
    }

    [Fact]
    public void A_lower_execution_order_goes_first_across_the_whole_scene()
    {
        Runtime.Host.Resources.AddScene("scene", () =>
            [new SceneObject("a").With(new Probe(journal, "a")), new SceneObject("b").With(new Probe(journal, "b", -1))]
        );

        Stage.Load("scene");
        Runtime.Step();

        // Names here are one letter and a space, so line[2..] is the bare callback name. The
        // filter drops "enabled", "started" and "late". Object b comes second in the scene but
        // goes first in both phases because its order is -1.
        Assert.Equal(
            ["b created", "a created", "b step", "a step"],
            journal.Where(line => line[2..] is "created" or "step")
        );
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        Stage
            .Create("faulty")
            .Add(new Probe(journal, "a") { OnStep = () => throw new InvalidOperationException("boom") });
        Stage.Create("sound").Add(new Probe(journal, "b"));

        Runtime.Step();

        Assert.Contains("b step", journal);
        // The error names the scene object whose step threw, and it is the only one logged.
        Assert.Contains("faulty", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_scene_load_spares_only_survivors_and_what_was_detached_from_them()
    {
        Runtime.Host.Resources.AddScene("next", () => []);
        var (doomed, survivor) = (Stage.Create("doomed"), Stage.Create("survivor"));
        survivor.SurviveSceneLoads();
        var detached = survivor.Add(new SceneObject("detached"));
        // Leaving its parent makes this object a root of its own, yet it keeps the survival it had
        // under the survivor.
        detached.Transform.SetParent(null);

        var load = Stage.BeginLoad("next");
        Assert.False(load.IsDone);
        Runtime.Step();

        Assert.True(load.IsDone && doomed.IsDestroyed);
        Assert.Equal([survivor, detached], Stage.Roots);
    }

    [Fact]
    public void A_prepared_scene_is_made_once_and_comes_to_life_only_when_it_loads()
    {
        var made = 0;
        Runtime.Host.Resources.AddScene("next", () =>
        {
            made++;
            return [new SceneObject("room").With(new Probe(journal, "room"))];
        });
        Runtime.Host.Resources.AddScene("other", () => []);

        Stage.Prepare("next");
        Runtime.Step();
        // Preparing runs the scene's factory, but the probe in the result has had no callback yet.
        Assert.Equal((1, false), (made, journal.Any(line => line.StartsWith("room", StringComparison.Ordinal))));

        Stage.BeginLoad("next");
        Runtime.Step();
        Assert.Equal(1, made);
        Assert.Contains("room created", journal);

        // What was made for one scene is not kept for a later load.
        Stage.Prepare("next");
        Stage.Load("other");
        Stage.Load("next");
        // The first Prepare and its load share one build. The second Prepare makes another, which
        // loading "other" discards, so the last load has to build a third.
        Assert.Equal(3, made);
    }

    [Fact]
    public void A_pause_counts_as_real_time_but_not_as_frame_time()
    {
        Stage.Create("object").Add(new Probe(journal, ""));
        var before = Clock.UtcNow;

        Runtime.Pause();
        Runtime.Resume(secondsAway: 3600);
        Runtime.Step(0.25);
        Runtime.Quit();

        Assert.Equal(TimeSpan.FromSeconds(3600.25), Clock.UtcNow - before);
        Assert.Equal(0.25, Clock.UnscaledTime);
        // The slice skips "created" and "enabled", written as soon as the probe was added. The
        // pause comes before the first frame, so "started" follows "resumed".
        Assert.Equal(
            ["paused", "resumed", "started", "step", "late", "quitting", "disabled", "destroyed"],
            journal[2..]
        );
    }
}
