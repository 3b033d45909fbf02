using Content.Sounds;
using Korvane.Sound;
using Playtest.Robot;

namespace Game.Tests.Playthroughs;

public sealed class SoundTests : Playthrough
{
    // With none left to complete, no fanfare sounds over what is being measured.
    const int EveryQuest = 999;

    static AudioSource Tune => SoundManager.Instance.MusicSource!;
    static AudioSource Murmur => Stage.Find<BackgroundTierSound>()!.Find<AudioSource>()!;
    static AudioSource Street => Stage.Find<BackgroundCitySound>()!.Find<AudioSource>()!;

    [Fact]
    public void Clicks_and_the_till_are_heard_over_the_music()
    {
        Given(SalonSave.Starter with { QuestsDone = EveryQuest });
        Play(player =>
        {
            var game = player.Game;
            Assert.All([Tune, Murmur, Street], loop => Assert.True(loop.IsPlaying && loop.Loop));

            var music = Recording.Of(game, () => game.Wait(8), Tune).UsualLevel;
            var click = Recording.Of(game, () => player.TapHud("settings")).LoudestLevel;
            player.Back();
            game.Wait(1);
            var till = Recording.Of(game, () => WaitForPayments(game, 1)).LoudestLevel;

            Assert.InRange(music, -33, -25);
            Assert.InRange(click - music, 2, 14);
            Assert.InRange(till - music, 2, 12);
        });
    }

    [Fact]
    public void A_full_salon_with_everything_sounding_stays_clear_of_clipping()
    {
        Given(SalonSave.Full);
        Play(player =>
        {
            var all = Recording.Of(player.Game, () => WaitForPayments(player.Game, 10), Tune, Murmur, Street);
            Assert.InRange(all.Peak, 0.2f, 0.9f);
        });
    }

    [Fact]
    public void The_salon_is_heard_close_up_and_the_street_from_afar_both_beneath_the_music()
    {
        Given(SalonSave.Growing with { QuestsDone = EveryQuest });
        Play(player =>
        {
            var game = player.Game;
            game.Wait(10);
            double Level(AudioSource loop) => Recording.Of(game, () => game.Wait(8), loop).UsualLevel;
            var music = Level(Tune);

            player.Wheel(notches: 20);
            var close = (Murmur: Level(Murmur), Street: Level(Street));
            player.Wheel(notches: -20);
            var far = (Murmur: Level(Murmur), Street: Level(Street));

            Assert.InRange(music - close.Murmur, 1, 10);
            Assert.InRange(music - far.Street, 1, 10);
            Assert.True(far.Murmur < close.Murmur - 20, $"{far} against {close}");
            Assert.True(close.Street < far.Street - 20, $"{close} against {far}");
        });
    }

    [Fact]
    public void A_salon_without_customers_does_not_murmur()
    {
        Given(new SalonSave().Owning("department_1", 0, 0, 0));
        Play(player =>
        {
            player.Wheel(notches: 20);
            Assert.Equal(0, Recording.Of(player.Game, () => player.Game.Wait(2), Murmur).Peak);
        });
    }

    [Fact]
    public async Task Every_loop_comes_round_without_a_click_or_a_gap()
    {
        const int Second = AudioClip.SampleRate;
        foreach (var clip in new[] { Music.Theme, Ambience.Salon, Ambience.Street, Ambience.Limousine })
        {
            var samples = await clip.Samples;
            float[] seam = [.. samples[^(Second / 2)..], .. samples[..(Second / 2)]];
            var steps = seam.Zip(seam.Skip(1), (a, b) => Math.Abs(b - a)).Order().ToArray();

            Assert.True(Math.Abs(samples[0] - samples[^1]) <= steps[steps.Length * 99 / 100], clip.Name);
            Assert.InRange(Recording.LevelOf(seam) - Recording.LevelOf(samples), -4, 4);
        }
    }

    static void WaitForPayments(Session game, int count)
    {
        game.World.CustomersController.OnCashierServiced.AddListener((_, _) => count--);
        game.WaitUntil(() => count <= 0, seconds: 200);
        game.Wait(0.5);
    }
}
