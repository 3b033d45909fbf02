using Game.Popups;
using Korvane.Sound;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class SettingsTests : Playthrough
{
    [Fact]
    public void The_switches_silence_music_and_sound_one_by_one_and_are_remembered()
    {
        Given(SalonSave.Starter);
        Play(player =>
        {
            player.OpenFromHud<Pause>("settings");
            AssertHeard(player, music: true, sound: true);
            player.TapSaying("settings_music");
            AssertHeard(player, music: false, sound: true);
        });
        Play(player =>
        {
            player.OpenFromHud<Pause>("settings");
            AssertHeard(player, music: false, sound: true);
            player.TapSaying("settings_music");
            player.TapSaying("settings_sound");
            AssertHeard(player, music: true, sound: false);
        });
        Play(player =>
        {
            player.OpenFromHud<Pause>("settings");
            AssertHeard(player, music: true, sound: false);
        });
    }

    static void AssertHeard(Player player, bool music, bool sound)
    {
        var settings = player.Expect<Pause>();
        player.Game.Wait(1);
        SoundManager.Instance.PlayClick();
        var heard = Stage.FindAll<AudioSource>().FindAll(source => source is { IsPlaying: true, Volume: > 0 });
        var musicSource = SoundManager.Instance.MusicSource!;

        Assert.Equal((music, sound), (heard.Contains(musicSource), heard.Exists(source => source != musicSource)));
        Assert.Equal((music, sound), (IsOn(settings.musicToggle), IsOn(settings.soundToggle)));
    }

    static bool IsOn(Animator toggle) => toggle.Transform.FindChild("Track/On")!.SceneObject.IsActive;
}
