using Playtest.Bot;
using static Playtest.Bot.Bottlenecks;

namespace Game.Tests.Playthroughs;

/// <summary>How the seconds of a game, each with what held the salon back, add up to turns.</summary>
public sealed class BottleneckTurnsTests
{
    // Two stretches of ten minutes in the first city, one in the second: parking leads the first stretch though desks
    // come first, desks lead the second, and a move to the second city is told though desks still lead there.
    static readonly Bound[] Seconds =
    [
        new(1, "city_1", Purchase.Desks),
        new(2, "city_1", Purchase.Parking),
        new(9.9, "city_1", Purchase.Parking),
        new(10, "city_1", Purchase.Desks),
        new(12, "city_1", Purchase.Desks),
        new(15, "city_1", Purchase.Advertising),
        new(21, "city_2", Purchase.Desks),
        new(22, "city_2", Purchase.Desks),
        new(29, "city_2", Purchase.Departments),
    ];

    [Fact]
    public void Each_stretch_is_led_by_the_kind_that_held_the_salon_back_longest()
    {
        Assert.Equal(
            ["0 min city_1: parking", "10 min city_1: desks", "20 min city_2: desks"],
            Turns(Seconds, stretchMinutes: 10)
        );
        Assert.Equal(
            new Dictionary<string, Dictionary<string, int>>
            {
                ["city_1"] = new() { [Purchase.Parking] = 1, [Purchase.Desks] = 1 },
                ["city_2"] = new() { [Purchase.Desks] = 1 },
            },
            Leads(Seconds, stretchMinutes: 10)
        );
        Assert.Equal(50, Shares(Seconds)["city_1"][Purchase.Desks]);
    }
}
