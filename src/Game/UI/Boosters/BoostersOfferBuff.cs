using Data.Buffs;
using Data.Users;
using Default;
using Korvane.Localization;
using Korvane.Sound;

namespace Game.UI.Boosters;

/// <summary>Offers a buff while it is not running and the queues it would shorten are long.</summary>
public abstract class BoostersOfferBuff : BoostersOfferWithTimer
{
    const string BuffSoundName = "14-krugi-v03";

    /// <summary>The offer never shows without one.</summary>
    [Authored]
    internal BaseBuff buff = null!;

    /// <summary>A text key.</summary>
    [Authored]
    internal string rewardMessage = "";

    protected override bool IsRequirementComplete =>
        buff is not null && Bonuses.GetBuff(buff.Name) <= SyncTime.SyncedTime && (ForceAvailable || IsLoaded);

    protected abstract bool IsLoaded { get; }

    BonusesInfo Bonuses => WorldController.BonusManager.BonusesInfo;

    public void GainBuff()
    {
        Bonuses.AddBuff(buff, buff.TimeSeconds);
        SoundManager.Instance.Play(BuffSoundName);
        MarkTaken();
    }

    protected static bool HoldsForShare<T>(IReadOnlyCollection<T> buildings, float share, Func<T, bool> condition) =>
        buildings.Count > 0 && (float)buildings.Count(condition) / buildings.Count >= share;

    protected override void OnClick() =>
        ShowPopup(buff.Name, buff.Name + "_description", Localizator.Get(rewardMessage), GainBuff, buff.Name);
}
