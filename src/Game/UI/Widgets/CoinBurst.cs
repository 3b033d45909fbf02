using Data;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>A handful of currency icons that scatter and then fly to a counter of the HUD.</summary>
public readonly record struct CoinBurst(MoneyType Currency, int Count, float Force)
{
    /// <summary>The currency whose counter the icons fly to; their own unless set.</summary>
    public MoneyType Counter { get; init; } = Currency;

    /// <summary>Starts at a widget, <paramref name="depth"/> units along the camera's ray through it.</summary>
    public void FromWidget(Transform widget, UIController hud, float depth = 0)
    {
        var ray = Camera.Main!.ScreenPointToRay(widget.Position.XY());
        FromWorld(ray.Origin + ray.Direction * depth, hud);
    }

    public void FromWorld(Vector3 position, UIController hud)
    {
        if (hud.GetCurrencyPosition(Counter) is not { } counter)
            return;
        ObjectsController
            .Instance.Get(ToolsPrefabs.Instance.MoneyExplosion)
            .Show(position, () => counter.Position, Icons.Instance.Get(Currency), Count, Force);
    }
}
