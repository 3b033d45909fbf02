/*
 * Draws one mini-game of the list and handles a tap on its button. MiniGamesWindow calls Show for
 * each row, which keeps the entry and draws either its progress towards the next reward or the
 * requirement that still locks it. Buy works on that kept entry and reads the requirement and the
 * wallet afresh, so it does not depend on what was drawn. It ends in a note, the tickets popup or
 * the start of the game.
 */
using Data.Users;
using Game.UI;
using Korvane.Windows;
using Korvane.Windows.Default;
using Korvane.Windows.Tools;
using static Data.Users.WalletInfo;
using static Data.World.MiniGamesList;

namespace Game.Popups.MiniGames;

/// <summary>One mini-game in the list, with its level and the button that plays it for a ticket.</summary>
public sealed class MiniGameRow : Component
{
    static readonly Vector3 NoteOffset = new(-5, 5, 0);

    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Label nameText = null!;

    [Authored]
    internal Label levelText = null!;

    /// <summary>Shown in place of <see cref="progressObject"/> while the game is locked.</summary>
    [Authored]
    internal Label requirement = null!;

    [Authored]
    internal SceneObject progressObject = null!;

    [Authored]
    internal SlicedProgressBar progressBar = null!;

    [Authored]
    internal Label progressText = null!;

    /// <summary>Bound to <see cref="Buy"/>. Its target graphic takes one of the two colours.</summary>
    [Authored]
    internal Button buyButton = null!;

    [Authored]
    internal Label nextRewardText = null!;

    [Authored]
    internal Colour activeButtonColor = Colour.White;

    [Authored]
    internal Colour inactiveButtonColor = Colour.White;

    /// <summary>
    /// Null until the first Show, and Buy does nothing while it is.
    /// </summary>
    MiniGameInfo? miniGameInfo;

    static UserInfo User => UsersController.CurrentUser;

    /// <summary>
    /// An entry without a requirement counts as open. So wherever this returns false the
    /// requirement is not null, which Show and Buy rely on when they print it.
    /// </summary>
    public static bool IsOpen(MiniGameInfo info) => info.Requirement?.Check(User) ?? true;

    public void Show(MiniGameInfo info)
    {
        miniGameInfo = info;
        var level = User.MiniGames.GetLevel(info);
        icon.Sprite = info.Icon;
        nameText.Text = Captions.Upper(info.Name);
        levelText.Text = Captions.Level(level);

        var open = IsOpen(info);
        requirement.SceneObject.SetActive(!open);
        progressObject.SetActive(open);
        (buyButton.TargetGraphic ?? buyButton.Find<Graphic>())?.Colour = open ? activeButtonColor : inactiveButtonColor;
        if (open)
        {
            // With level 7, a previous reward at 5 and the next at 10, this is 2 done of 5 needed:
            // the bar stands at 0.4 and the text reads "2/5".
            var progress = RewardProgress.At(level, info);
            progressBar.fillAmount = progress.Share;
            progressText.Text = progress.ToString();
            nextRewardText.Text = Captions.Upper(info.Name + "_next_reward");
        }
        else
        {
            requirement.Text = info.Requirement!.ToString();
        }
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Buy()
    {
        // The row can still be tapped while its window slides away, which must not cost another ticket.
        var window = WindowsController.Get<MiniGamesWindow>();
        if (miniGameInfo is null || !window.IsActive)
            return;

        // The lock is tested before the wallet, so a player with neither access nor tickets is
        // told about the requirement.
        if (!IsOpen(miniGameInfo))
        {
            NotePopup.ShowAt(
                buyButton.Transform,
                NotePopup.Allow.RightBottom,
                miniGameInfo.Requirement!.ToString(),
                NoteOffset
            );
        }
        else if (!User.Wallet.Check(MoneyType.Ticket, 1))
        {
            WindowsController.Get<TicketsOverPopup>().Show();
        }
        else
        {
            // The ticket is taken before the game starts, and the window is hidden last. From then
            // on the check at the top turns further taps away.
            User.Wallet.Add(MoneyType.Ticket, -1);
            WindowsController.Get<MiniGamePopup>().ShowStart(miniGameInfo, onClose: null);
            window.Hide();
        }
    }
}
