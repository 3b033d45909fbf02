/*
 * Shows the ticket count and one row for each mini-game in the data. WhenCreated takes the current
 * user's wallet and listens to it, so the count follows each change while the window exists. The
 * rows are redrawn only by Refresh, which Show calls after opening. WhenCreated has to run before
 * Refresh, which reads the wallet.
 */
using Data;
using Data.Users;
using Data.World;
using Game.UI;
using Korvane.Windows;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups.MiniGames;

/// <summary>Lists the mini-games and the player's tickets. It holds one <see cref="MiniGameRow"/>, which is copied for the others.</summary>
public sealed class MiniGamesWindow : BaseWindowWithAnimation
{
    [Authored]
    internal Label tickets = null!;

    [Authored]
    internal FreeTicketField freeTicketField = null!;

    RowPool<MiniGameRow>? miniGameRows;
    WalletInfo wallet = null!;

    /// <summary>
    /// True as soon as one mini-game is open, by the same test the rows use.
    /// </summary>
    public bool MiniGamesAvailable => Array.Exists(AllMiniGames, MiniGameRow.IsOpen);

    public bool FreeTicketAvailable => freeTicketField.Available;

    public Transform TicketsField => tickets.Transform;

    static MiniGamesList.MiniGameInfo[] AllMiniGames => DataController.Get<MiniGamesList>().AllMiniGames;

    public new void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        RefreshTickets(wallet);
        // Made on the first Refresh and kept, so later calls go through the same pool.
        miniGameRows ??= new(this);
        miniGameRows.Show(AllMiniGames, (row, info) => row.Show(info));
    }

    protected override void WhenCreated()
    {
        // Kept in a field so that WhenDestroyed removes the listener from the very wallet it was
        // added to.
        wallet = UsersController.CurrentUser.Wallet;
        wallet.OnChanged.AddListener(RefreshTickets);
    }

    protected override void WhenDestroyed()
    {
        wallet.OnChanged.RemoveListener(RefreshTickets);
        base.WhenDestroyed();
    }

    void RefreshTickets(WalletInfo changed) => tickets.Text = Captions.Number(changed.Get(MoneyType.Ticket));
}
