/*
 * Checks how definitions turn their raw fields into answers, such as parsed requirements, level
 * thresholds, talent values, reward levels and clock texts. Most tests build one definition in
 * code and question it directly. The two that need the user's records or the synced time run
 * inside SmallGame.Play.
 */
using Data;
using Data.Buffs;
using Data.Quests;
using Data.Talents;
using Data.World;
using Default;
using Game.Buildings.Customization;
using static Data.Requirement;
using static Game.BonusManager;

namespace Game.Tests.State;

public sealed class DefinitionTests
{
    /// <summary>
    /// The kind is matched whatever its case, the next word is the argument and later words are
    /// dropped, like "now". A missing argument, an empty one between two spaces, or a quest that is
    /// no number gives Unknown with empty data.
    /// </summary>
    [Theory]
    [InlineData("KEY Gift", RequirementType.KeyBought, "Gift")]
    [InlineData("buildingbought spa now", RequirementType.BuildingBought, "spa")]
    [InlineData("quest 12", RequirementType.Quest, "12")]
    [InlineData("quest first", RequirementType.Unknown, "")]
    [InlineData("building  spa", RequirementType.Unknown, "")]
    [InlineData("key", RequirementType.Unknown, "")]
    public void A_requirement_is_a_kind_and_one_argument(string text, RequirementType type, string data)
    {
        var requirement = new Requirement(text);
        Assert.Equal((type, data), (requirement.Type, requirement.Data));
    }

    /// <summary>
    /// The table starts at level 2, so 10, 30 and 60 are levels 2 to 4. After that the last gap of
    /// 30 repeats: 90, then 120. One point less must still give the level below.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(4, 60)]
    [InlineData(5, 90)]
    [InlineData(6, 120)]
    public void A_prestige_level_is_reached_at_exactly_its_points(int level, int points)
    {
        var list = new PrestigeList { prestigeLevels = [10, 30, 60] };
        Assert.Equal(
            (points, level, level - 1),
            (list.GetPrestige(level), list.GetLevel(points), list.GetLevel(points - 1))
        );
    }

    /// <summary>
    /// Levels count from 1. Past the table the last difference is added per level: 0.15 + 2 × 0.05
    /// = 0.25 at level 4. A single entry is its own step, so level 3 gives 3 × 0.1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1f, 0.15f }, 2, 0.15f)]
    [InlineData(new[] { 0.1f, 0.15f }, 4, 0.25f)]
    [InlineData(new[] { 0.1f }, 3, 0.3f)]
    public void An_endless_talent_goes_on_by_its_last_step(float[] table, int level, float value)
    {
        var talent = new EndlessParamTalent
        {
            Values = [.. table.Select(entry => new ParamTalent.LevelValues(new ParamValue { Value = entry }))],
        };
        Assert.Equal(value, talent.GetLevelValues(level)!.Values[0].Value, tolerance: 1e-6f);
    }

    /// <summary>
    /// Past the route its last gap repeats, so 11 lies between 10 and 15, and a lone 4 steps by
    /// fours. Level 5 already looks on to 10, while level 10, the route's end, still has 10 as its
    /// next. Without a route, 30 leads to 40.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 10 }, 3, 0, 5)]
    [InlineData(new[] { 5, 10 }, 5, 5, 10)]
    [InlineData(new[] { 5, 10 }, 10, 5, 10)]
    [InlineData(new[] { 5, 10 }, 11, 10, 15)]
    [InlineData(new[] { 4 }, 9, 8, 12)]
    [InlineData(new int[0], 30, 30, 40)]
    public void Mini_game_rewards_follow_the_route_and_keep_its_spacing(int[] route, int level, int previous, int next)
    {
        var game = new MiniGamesList.MiniGameInfo { ContentRewardRoute = route };
        Assert.Equal((previous, next), (game.GetPreviousRewardLevel(level), game.GetNextRewardLevel(level)));
    }

    [Fact]
    public void A_saved_level_beyond_a_shortened_table_counts_as_the_last()
    {
        var talent = new ParamTalent
        {
            Values = [new(new ParamValue { Value = 0.1f }), new(new ParamValue { Value = 0.25f })],
        };

        // Level 7 is read as the second and last entry, 0.25, shown as a percentage; a negative
        // level gives an empty text.
        Assert.StartsWith("25", talent.GetInfo(manager: null, level: 7));
        Assert.Equal("", talent.GetInfo(manager: null, level: -1));
    }

    [Fact]
    public void A_parking_quest_with_nothing_to_count_is_either_done_or_not()
    {
        var quest = new UpgradeQuestInfo { BuildingName = "parking", Value = 1 };

        Assert.Equal((0, 1), (quest.GetProgress(0), quest.GetProgress(1)));
    }

    [Fact]
    public void A_mini_game_gives_each_reward_once() =>
        SmallGame.Play(_ =>
        {
            var content = new Designs { Key = "designs" };
            var game = new MiniGamesList.MiniGameInfo { Name = "nails", Content = [content] };
            var record = SmallGame.User.MiniGames;
            for (var i = 0; i < content.RewardRowsLength; i++)
            {
                // The draw leaves out what the record holds, so each reward is recorded before the
                // next draw. Five draws use up the five rows, and the one after the loop returns
                // null.
                var reward = game.GetRandomReward(record.GetRewards(game))!;
                record.AddReward(game, reward.Key, reward.Value);
            }

            Assert.Null(game.GetRandomReward(record.GetRewards(game)));
            // Free rows come first, then the won ones in row order, not in the order they were
            // won. Index 9 is past the five rows and is dropped.
            Assert.Equal(["free 0", "won 0", "won 2"], content.GetAllAvailable([2, 0, 9]));
        });

    /// <summary>
    /// Fractions are cut off, not rounded, and hours appear from 3600 seconds on. They don't turn
    /// into days: 90125 is 25 hours, 2 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(59.9, "0:59")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(90125, "25:02:05")]
    public void A_buff_shows_its_time_left_as_a_clock(double seconds, string shown) =>
        SmallGame.Play(_ =>
        {
            var behaviour = new ParamBuffBehaviour();
            behaviour.Init(null!, null, SmallGame.Buff("long"), SyncTime.SyncedTime + seconds, showDefaultTimer: true);
            Assert.Equal(shown, behaviour.ExpiresTimeString);
        });

    /// <summary>
    /// Rows are texts made of their kind and index, so an expected list shows exactly which rows
    /// came back.
    /// </summary>
    sealed class Designs : MiniGameContent
    {
        public override int DefaultRowsLength => 1;
        public override int RewardRowsLength => 5;

        public override object GetDefaultRow(int index) => $"free {index}";

        public override object GetRewardRow(int index) => $"won {index}";
    }
}
