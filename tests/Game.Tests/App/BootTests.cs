/*
 * Boots the game in a small test runtime and follows it through consent, the loading cover and the
 * opened world. Each boot runs inside FreshStatics.Run and hands back plain values, while the save
 * folder outlives it and links one boot to the next. Consent is given by setting isShown, and the
 * cover stays up until LoadLevel.LoadComplete is called.
 */
using Data;
using Data.Users;
using Default;
using Game.Tests.State;
using Korvane;
using Korvane.Windows.Tools;
using Playtest;

namespace Game.Tests.App;

public sealed class BootTests
{
    [Fact]
    public void The_boot_waits_for_consent_but_not_for_a_server_and_opens_the_saved_world()
    {
        using var saves = new SaveFolder();
        var folder = saves.Path;

        Assert.Equal(("street", 1), BootAndMoveTo("city_2", folder));
        // The scene is the one saved by the boot before: city_2, chosen during the first, opens
        // the harbour here. The session count going from 1 to 2 shows that the same save was read
        // again.
        Assert.Equal(("harbour", 2), BootAndMoveTo("city_1", folder));
    }

    [Fact]
    public void The_bar_runs_once_from_empty_to_full_across_the_boot_and_the_cover_that_follows()
    {
        using var saves = new SaveFolder();
        var folder = saves.Path;
        var (boot, cover) = FreshStatics.Run(() =>
        {
            using var game = SmallGame.Start(folder);
            game.Runtime.Host.Resources.Add(LoadLevel.TemplatePath, LoadingScreen).AddScene("street", () => []);
            var bar = Stage.Create("Boot").Add<SlicedProgressBar>();
            // The number of steps depends on the data items found, so the bar's share for one step
            // follows the real content.
            bar.SceneObject.Add(
                new LoadSceneManager { loadingBar = bar, maxLoadingSteps = 4 + Resources.LoadAll<IDataItem>().Count }
            );
            KorvaneLocator.UserPrivacyData.isShown = true;

            var (booting, covering) = (new List<float>(), new List<float>());
            for (var frame = 0; frame < 900; frame++)
            {
                game.Runtime.Step();
                // The cover takes precedence once it is active. Before that the boot's bar is
                // sampled, but only while it is alive, since the scene change can destroy it.
                if (Stage.Find<LoadLevel>() is { SceneObject.IsActive: true } screen)
                    covering.Add(screen.loadingBar.fillAmount);
                else if (bar.IsAlive())
                    booting.Add(bar.fillAmount);
            }
            return (booting.ToArray(), covering.ToArray());
        });

        float[] shown = [.. boot, .. cover];
        Assert.True(boot[^1] > 0.2f, $"the boot showed no progress: {boot[^1]}");
        Assert.Equal(1, shown[^1]);
        // The search starts at index 1, so a result of 0 can only mean that the bar never fell.
        var fall = Enumerable.Range(1, shown.Length - 1).FirstOrDefault(i => shown[i] < shown[i - 1]);
        Assert.True(fall == 0, $"the bar went back from {shown[Math.Max(fall - 1, 0)]} to {shown[fall]}");
    }

    static (string Scene, int Session) BootAndMoveTo(string city, string folder) =>
        FreshStatics.Run(() =>
        {
            using var game = SmallGame.Start(folder);
            game.Runtime.Host.Resources.Add(LoadLevel.TemplatePath, LoadingScreen)
                .AddScene("street", () => [])
                .AddScene("harbour", () => []);
            Stage.Create("Boot").Add<LoadSceneManager>();
            game.Runtime.StepFor(10);
            // Ten seconds without consent must leave the users unloaded; the next six, after
            // consent, are enough to reach the cover.
            Assert.False(UsersController.IsReady);

            KorvaneLocator.UserPrivacyData.isShown = true;
            game.Runtime.StepFor(6);
            var screen = Stage.Find<LoadLevel>()!;
            // The bar is full but time stands still: the world waits behind the cover until
            // LoadComplete starts the clock and hides the screen.
            Assert.Equal((0, 1), (Clock.TimeScale, screen.loadingBar.fillAmount));

            // Minimised on the loading screen, where no world is there yet to save the change.
            SmallGame.User.Worlds.ChooseWorld(city);
            game.StayAway(TimeSpan.FromMinutes(1));

            LoadLevel.LoadComplete();
            Assert.Equal((1, false), (Clock.TimeScale, screen.SceneObject.IsActive));
            Assert.Empty(game.Errors);
            return (Stage.SceneName, SmallGame.User.Statistics.Get(StatisticsInfo.ParamType.Session));
        });

    static LoadLevel LoadingScreen()
    {
        var root = new SceneObject("Loading");
        // The bar is created while the initialiser runs, so it is already on the object when
        // LoadLevel is added.
        return root.Add(new LoadLevel { loadingBar = root.Add<SlicedProgressBar>() });
    }
}
