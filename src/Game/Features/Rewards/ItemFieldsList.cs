/*
 * Spreads three kinds of reward over slots of the matching type. Show starts a new animation if
 * wanted, then runs Fill once for each kind, which reuses or copies slots, draws them and hides
 * those left over. The pop-ups of all three kinds are joined into the one sequence that Animation
 * exposes.
 */
using Korvane.Helpers.Extensions;
using static Data.Users.WalletInfo;
using static Game.Popups.RewardGainPopup.ItemField;
using static Game.Popups.RewardGainPopup.RewardGainPopup;

namespace Game.Popups.RewardGainPopup;

/// <summary>The slots of the reward popup. It holds one <see cref="ItemField"/> of each type that it is to show, and copies them.</summary>
public sealed class ItemFieldsList : Component
{
    const float SlotDelay = 0.2f;
    const float PopScale = 1.2f;
    const float PopTime = 0.3f;
    const float SettleTime = 0.15f;

    /// <summary>Whether the slots pop up one after another.</summary>
    [Authored]
    internal bool showAnimations;

    /// <summary>
    /// Built by the first Fill from the slots found below this object, hidden ones included, and
    /// kept for later calls.
    /// </summary>
    Dictionary<FieldType, List<ItemField>>? slots;

    public Sequence? Animation { get; private set; }

    public void Show(Price[]? money, CountableReward[]? countable, SimpleReward[]? simple)
    {
        // Stops the earlier run first, as it would go on scaling slots that are about to be
        // reused.
        Animation?.Kill();
        Animation = showAnimations ? new Sequence().Unscaled() : null;
        // A missing array is treated as an empty one, so slots of that kind left from an earlier
        // Show are still hidden.
        Fill(FieldType.Money, money ?? [], (slot, price) => slot.Show(price));
        Fill(FieldType.Countable, countable ?? [], (slot, reward) => slot.Show(reward.Name, $"+{reward.Count}"));
        Fill(FieldType.Simple, simple ?? [], (slot, reward) => slot.Show(reward.Icon, reward.Name, additionText: null));
    }

    /// <summary>
    /// The slot shrinks to nothing at once and waits for its turn. Turn 1 starts at 0.2 s,
    /// overshoots to 1.2 by 0.5 s and settles at 0.65 s; turn 3 starts at 0.6 s.
    /// </summary>
    static Sequence PopUp(Transform slot, int turn)
    {
        slot.LocalScale = Vector3.Zero;
        return new Sequence()
            .AppendInterval(turn * SlotDelay)
            .Append(slot.TweenScale(new Vector3(PopScale), PopTime))
            .Append(slot.TweenScale(Vector3.One, SettleTime));
    }

    void Fill<TReward>(FieldType type, TReward[] rewards, Action<ItemField, TReward> show)
    {
        slots ??= FindAllInChildren<ItemField>(includeInactive: true)
            .GroupBy(slot => slot.Type)
            .ToDictionary(group => group.Key, group => group.ToList());
        // Without a slot of this type there is nothing to copy, so its rewards are left out.
        if (!slots.TryGetValue(type, out var fields))
            return;

        for (var i = 0; i < rewards.Length; i++)
        {
            var slot = this.GetChildOrClone(i, ref fields)!;
            show(slot, rewards[i]);
            // Turns start again at 1 for each type, so the first money slot and the first
            // countable slot pop up together.
            Animation?.Join(PopUp(slot.Transform, turn: i + 1));
        }
        // With five slots from before and three rewards now, the last two are hidden.
        foreach (var spare in fields.Skip(rewards.Length))
            spare.Hide();
    }
}
