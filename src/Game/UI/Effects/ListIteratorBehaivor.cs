namespace Game.UI.Effects;

/// <summary>A cursor over components that drops destroyed ones as it looks for an idle one.</summary>
public sealed class ListIteratorBehaivor<T>(List<T> list) : Korvane.Sound.ListIteratorBehaivor<T>(list)
    where T : Component
{
    public ListIteratorBehaivor()
        : this([]) { }

    protected override T? MoveToInactive(int direction)
    {
        list.RemoveAll(static member => !member.IsAlive());
        return base.MoveToInactive(direction);
    }
}
