namespace Game.UI;

/// <summary>The load of all cash desks together.</summary>
public sealed class StatsBarCashes : StatsBar
{
    protected override float GetValue() =>
        Share(Buildings.Cashes.Sum(desk => desk.Queue), Buildings.Cashes.Sum(desk => desk.QueueCapacity));
}
