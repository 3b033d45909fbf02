/*
 * Plays short and looping clips through the SoundManager and checks how its sources are added and
 * freed, how volumes are stored and spread, and how clips are looked up by name. The empty
 * two-second clip serves wherever only the length matters.
 */
using Korvane.Sound;
using static Game.Tests.UI.Widgets;

namespace Game.Tests.UI;

public sealed class SoundManagerTests
{
    static AudioClip TwoSeconds => new(2, () => []);

    [Fact]
    public void Sources_are_added_when_all_are_busy_and_freed_in_real_time_unless_they_loop() =>
        Run(game =>
        {
            var sound = SoundManager.Instance;
            // Game time stands still, so the sources can only be freed by real time.
            Clock.TimeScale = 0;
            var loop = sound.Play(TwoSeconds, loop: true)!;
            var shots = Enumerable.Range(0, 20).Select(_ => sound.Play(TwoSeconds)!).ToList();
            // The loop and 20 shots need 21 sources at once, and as names count from zero the last
            // is number 20.
            Assert.Equal("AudioSource20", shots[^1].SceneObject.Name);

            game.Runtime.StepFor(2.05);
            Assert.All(shots, source => Assert.True(source.IsRunning));
            game.Runtime.StepFor(0.1);
            Assert.Equal([loop], sound.Sources.list.Where(source => source.IsRunning));
        });

    [Fact]
    public void Volumes_are_stored_announced_and_reach_every_source() =>
        Run(game =>
        {
            // The level must be stored before the manager starts. It scales the source's own
            // volume, 0.5 * 0.6 = 0.3, while the sound level, not stored, falls back to 1.
            StoredSettings.SetFloat("musicLevel", 0.5f);
            var holder = new SceneObject("Sound");
            var music = holder.Add(new AudioSource { Clip = TwoSeconds, Volume = 0.6f });
            var sound = holder.Add(new SoundManager { MusicSource = music });
            Stage.Add(holder);
            game.Runtime.Step();
            Assert.Equal((true, true, 0.3f, 1f), (music.IsPlaying, music.Loop, music.Volume, sound.SoundVolume));

            List<float> announced = [];
            SoundManager.OnSoundVolumeChange.AddListener(announced.Add);
            sound.SoundVolume = 0;

            Assert.Equal([0], announced);
            Assert.Equal(0, StoredSettings.GetFloat("soundLevel", 1));
            Assert.All(Enumerable.Range(0, 25), _ => Assert.Equal(0, sound.Play(TwoSeconds)!.Volume));
        });

    [Fact]
    public void Clips_are_found_by_name() =>
        Run(game =>
        {
            var pop = new AudioClip(1, () => []) { Name = "pop" };
            game.Runtime.Host.Resources.Add(SoundList.ResourcePath, () => new SoundList { AudioClips = [pop] });

            var source = SoundManager.Instance.Play("pop", Vector3.One)!;

            Assert.Equal((pop, Vector3.One, 1f), (source.Clip, source.Transform.Position, source.SpatialBlend));
            // An unknown name gives null and a note; an error in the log would fail the test in
            // Run.
            Assert.Null(SoundManager.Instance.Play("bang"));
            Assert.Contains("Sound bang doesn't exist", game.Notes);
        });
}
