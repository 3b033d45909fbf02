namespace Korvane.Persistence;

/// <summary>Making slots by type in place of by type name.</summary>
public static class SlotsFactoryExtensions
{
    public static Slot? Create(this ISlotsFactory factory, Type slotType, string? name = null) =>
        factory.Create(slotType.Name, name);

    public static TSlot? Create<TSlot>(this ISlotsFactory factory, string? name = null)
        where TSlot : Slot => factory.Create(typeof(TSlot), name) as TSlot;
}
