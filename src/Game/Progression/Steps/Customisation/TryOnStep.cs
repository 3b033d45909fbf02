using Game.Popups.BuildingsCustomization;
using Korvane.Helpers.Extensions;

namespace Game.Tutorial.TutorialData;

/// <summary>Asks the player to try another row of a carousel, praises each try and has a word for the purchase.</summary>
public abstract class TryOnStep(TryOnScript script, WorldController worldController, bool ableToReplay)
    : HandStep(script.Hand, worldController, ableToReplay)
{
    // A buy button is shown from above, over its look's picture, so that its price stays in sight, and is rung whole.
    const Alignment ButtonSide = Alignment.Top;

    float hideTimer;

    protected abstract ItemsList Carousel { get; }

    /// <summary>Raised when the player tries to buy a row, with the money or without.</summary>
    protected abstract SignalBase Buying { get; }

    protected int Selected { get; private set; }

    protected bool Switched { get; private set; }

    protected bool Bought { get; private set; }

    protected bool IsLastMessageOver => hideTimer <= 0;

    /// <summary>Whether the guide has said its last and only waits to be read.</summary>
    protected virtual bool IsEnding => Bought;

    /// <summary>What the hand points at: at first, a row that is not the selected one.</summary>
    protected virtual Component? Item => Switched ? null : OtherRow;

    protected Component? OtherRow => Carousel.GetItem(Selected == 1 ? 2 : 1);

    public override void Start()
    {
        base.Start();
        Selected = Carousel.SelectedIndex;
        Switched = false;
        hideTimer = script.HideTime;
        script.Character.Show(script.FirstMessage);
        script.CharacterSmall.Hide();
        Point();
        Buying.AddListener(OnBuying);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsEnding)
        {
            hideTimer -= deltaTime;
            return;
        }

        if (Carousel.SelectedIndex != Selected)
        {
            Selected = Carousel.SelectedIndex;
            Switched = true;
            Remark(script.TryMessages.GetRandom() ?? "");
        }
        if (IsEnding)
            Retarget(null);
        else
            Point();
    }

    public override void Stop()
    {
        Buying.RemoveListener(OnBuying);
        script.Character.Hide();
        script.CharacterSmall.Hide();
        base.Stop();
    }

    void OnBuying()
    {
        Buying.RemoveListener(OnBuying);
        Bought = true;
        hideTimer = script.HideTime;
        Remark(script.BuyMessage);
        Retarget(null);
    }

    /// <summary>The edge of a look's row that the hand comes from, and how far it is turned aside.</summary>
    /// <remarks>
    /// From one side, across the picture of the look beside it: from above the hand would hide the captions over the
    /// carousel, and from below the prices.
    /// </remarks>
    protected virtual (Alignment Side, float Slant) RowSide(UiRect row) => (WaveHand.SideWithRoom(row), 0);

    void Point()
    {
        if (Item == OtherRow && Item?.Transform is UiRect row)
        {
            var (side, slant) = RowSide(row);
            Retarget(Item, side, slant);
        }
        else
            Retarget(Item, ButtonSide, intoMiddle: true);
    }

    void Remark(string message)
    {
        script.Character.Hide();
        script.CharacterSmall.Show(message);
    }
}
