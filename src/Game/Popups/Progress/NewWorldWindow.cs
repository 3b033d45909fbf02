/*
 * Shows one city at a time and lets the player pay to move to one that lies ahead in the list.
 * Show finds the player's city and opens on the one after it; Prev and Next change the page
 * through TurnTo, which ends in Refresh. Refresh compares the page with the player's index to
 * choose between the three notes and to offer or hide the buy button. OnBuy charges the wallet,
 * records the new city and loads its scene.
 */
using Data;
using Data.Users;
using Data.World;
using Default;
using Game.UI;
using Korvane.Localization;
using Korvane.Windows;
using Korvane.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>Pages through the cities and sells the move to a later one.</summary>
public sealed class NewWorldWindow : BaseWindowWithAnimation
{
    const double MostCoinsCarried = 1000;
    const int AdviceCount = 10;

    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label worldName = null!;

    [Authored]
    internal Label worldDescription = null!;

    [Authored]
    internal ParamBar incomeMultiplier = null!;

    [Authored]
    internal PriceField worldPrice = null!;

    [Authored]
    internal AutoCheckedButton buyButton = null!;

    /// <summary>Shown for a city left behind; the next two for the player's own and for one ahead.</summary>
    [Authored]
    internal SceneObject boughtWorld = null!;

    [Authored]
    internal SceneObject urhereField = null!;

    [Authored]
    internal SceneObject startNewWorldNote = null!;

    /// <summary>Bound to <see cref="Prev"/>, as the next is to <see cref="Next"/>.</summary>
    [Authored]
    internal Button prevWorld = null!;

    [Authored]
    internal Button nextWorld = null!;

    [Authored]
    internal Label worldNumber = null!;

    /// <summary>
    /// The player's own city as an index into Worlds. It is kept apart from the page on display, so
    /// paging does not change which cities count as ahead or behind.
    /// </summary>
    int playerWorldIndex;
    int currentWorldIndex;

    static World[] Worlds => DataController.Get<WorldsList>().AllWorlds;

    public new void Show()
    {
        base.Show();
        // A city missing from the list keeps the page that was shown last.
        var index = Array.IndexOf(Worlds, UsersController.CurrentUser.Worlds.CurrentWorld);
        if (index >= 0)
        {
            playerWorldIndex = index;
            // Opens on the next city, or on the last when there is none: of five cities, index 1
            // opens index 2, while index 4 stays at 4.
            currentWorldIndex = Math.Min(index + 1, Worlds.Length - 1);
        }
        Refresh();
    }

    public void Prev() => TurnTo(currentWorldIndex - 1);

    public void Next() => TurnTo(currentWorldIndex + 1);

    public void Refresh()
    {
        var world = Worlds[currentWorldIndex];
        icon.Sprite = world.Icon;
        worldName.Text = Localizator.Get(world.Name);
        worldDescription.Text = Captions.Description(world.Name);
        incomeMultiplier.Show("X" + world.Multiplier.ToPostfixNotation(false), hideIcon: false);
        worldPrice.Show(world.Cost);

        // Exactly one of the three notes is on for a given page, since the page is behind, at or
        // ahead of the player's index.
        var ahead = currentWorldIndex > playerWorldIndex;
        boughtWorld.SetActive(currentWorldIndex < playerWorldIndex);
        urhereField.SetActive(currentWorldIndex == playerWorldIndex);
        startNewWorldNote.SetActive(ahead);
        if (ahead)
            buyButton.Show(world.Cost, OnBuy);
        else
            buyButton.Hide();
        RefreshBottom();
    }

    public void RefreshBottom()
    {
        prevWorld.Interactable = currentWorldIndex > 0;
        nextWorld.Interactable = currentWorldIndex < Worlds.Length - 1;
        worldNumber.Text = $"{currentWorldIndex + 1}/{Worlds.Length}";
    }

    public void OnBuy()
    {
        var user = UsersController.CurrentUser;
        var world = Worlds[currentWorldIndex];
        if (!user.Wallet.Check(world.Cost))
        {
            NotePopup.ShowAt(worldPrice.Transform, NotePopup.Allow.CenterBottom, Localizator.Get("no_money"));
            return;
        }
        // Sets the soft balance outright, because no more than MostCoinsCarried goes along to the
        // new city: 5000 coins less a cost of 3000 leave 2000, of which 1000 are kept. The lower
        // bound keeps the balance from going below zero.
        user.Wallet.Set(
            MoneyType.Soft,
            Math.Clamp(user.Wallet.Get(MoneyType.Soft) - world.Cost.Value, 0, MostCoinsCarried)
        );
        user.Worlds.ChooseWorld(world);
        LoadLevel.Show(world.Scene, Localizator.Get($"advice_{Chance.Range(1, AdviceCount + 1)}"));
        Hide();
    }

    void TurnTo(int index)
    {
        // A step past either end lands on the end itself, so the index stays valid for Refresh
        // whatever the buttons allow.
        currentWorldIndex = Math.Clamp(index, 0, Worlds.Length - 1);
        Refresh();
    }
}
