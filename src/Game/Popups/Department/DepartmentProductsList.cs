/*
 * Lays out the current product with a neighbour one card width to either side, and swaps the roles
 * of the three cards as the strip moves. Show must come first, as it makes the cards and stores
 * the department and level they are filled from. Prev and Next change currentProduct and refill
 * only the card that wraps round, while drags, glides and the scrolling routine shift the strip
 * through Place. lastProduct is the furthest unlocked product, and a gap between it and
 * currentProduct is what makes MoveToLast scroll.
 */
using Data.World;
using Game.Buildings;
using Game.UI;
using Korvane.Sound;
using Korvane.Windows.Tools;

namespace Game.Popups.BuildingsPopups;

/// <summary>A department's products on three recycled cards, which scroll by themselves to a newly unlocked one.</summary>
/// <remarks>It holds at least one <see cref="DepartmentProductField"/>, whose resting place is local position zero.</remarks>
public sealed class DepartmentProductsList : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const string ShowSoundName = "11-new-v01";
    const float TurnShare = 0.5f;
    const float OverpullShare = 0.2f;
    const double SmallestIncome = 1.0 / 4096;

    /// <summary>Canvas units per second.</summary>
    [Authored]
    internal float moveSpeed = 100;

    [Authored]
    internal float swipeSensitive = 100;

    /// <summary>With the state "IncomeBarWave".</summary>
    [Authored]
    internal Animator? incomeBarAnimator;

    [Authored]
    internal Label? incomeBarMultiplierText;

    readonly Swipe swipe = new();
    RowPool<DepartmentProductField>? cards;
    DepartmentProductField current = null!;
    DepartmentProductField prev = null!;
    DepartmentProductField next = null!;
    DepartmentInfo? department;
    Tween? moveAnimation;
    Routine? scrolling;
    int currentProduct;
    int lastProduct;
    int level;

    public bool Locked { get; set; }

    ProductsSet Products => department!.ProductsSet;

    int Count => department?.ProductsSet?.Set.Length ?? 0;

    bool CanDrag => !Locked && Count > 0;

    float Width => current.RectTransform.Size.X;

    float Offset => current.Transform.LocalPosition.X;

    /// <param name="resetCurrent">Start on the last unlocked product, without announcing it.</param>
    public void Show(BuildingInfo buildingInfo, int level, bool resetCurrent)
    {
        this.level = level;
        MakeCards();
        // The first call has no earlier product to compare with, so it counts as a reset and
        // announces nothing.
        resetCurrent |= department is null;
        department = (DepartmentInfo)buildingInfo;
        if (Count == 0)
            return;

        // FindLastIndex gives -1 when the level is below every requirement, and product 0 is used
        // then. With required levels 1, 10 and 25, level 12 gives index 1.
        var unlocked = Math.Max(0, Array.FindLastIndex(Products.Set, product => product.RequiredLevel <= level));
        if (resetCurrent)
        {
            StopMoving();
            currentProduct = lastProduct = unlocked;
        }
        InitFields(resetCurrent);

        if (lastProduct < unlocked)
            AnnounceProduct();
        // Has to follow the comparison above, which needs the old value, and precede MoveToLast,
        // which scrolls towards the new one.
        lastProduct = unlocked;
        MoveToLast();
    }

    /// <summary>Makes the three cards, if that is not done yet, so that showing the list only fills them.</summary>
    public void MakeCards()
    {
        if (cards is not null)
            return;
        cards = new(this);
        (current, prev, next) = (cards[0], cards[1], cards[2]);
    }

    public void Prev()
    {
        swipe.Reset();
        if (currentProduct <= 0)
            return;
        (prev, current, next) = (next, prev, current);
        // After the swap, prev is the card that was next, so it alone holds the wrong product.
        // Going back from product 3, currentProduct becomes 2 and this card is filled with product
        // 1.
        RefreshField(prev, --currentProduct - 1);
        // Offset now reads the new current card, so the visible cards do not jump. With a width of
        // 300 and the old card at 100, the new one is already at -200, and only the recycled card
        // changes place.
        Place(Offset);
    }

    public void Next()
    {
        swipe.Reset();
        if (currentProduct >= Count - 1)
            return;
        (prev, current, next) = (current, next, prev);
        RefreshField(next, ++currentProduct + 1);
        Place(Offset);
    }

    public void MoveToLast()
    {
        // A running routine reads lastProduct again on each turn, so it picks up a new target
        // without a restart.
        if (currentProduct != lastProduct && scrolling is not { IsRunning: true })
            scrolling = StartRoutine(ScrollToLast());
    }

    /// <summary>Glides the current card to the middle.</summary>
    public void MoveFields(float speedMultiplier, bool withStopping)
    {
        moveAnimation?.Kill();
        // At a speed of 100 and a multiplier of 2, an offset of 150 takes 0.75 seconds. The
        // distance counted is at most one card width, so a larger offset takes no longer than
        // that.
        var duration = MathF.Min(Width, MathF.Abs(Offset)) / (moveSpeed * speedMultiplier);
        moveAnimation = Tween
            .Value(Offset, 0, duration, Place)
            .Eased(withStopping ? Ease.InOutSine : Ease.Linear)
            .OwnedBy(this);
    }

    public void WhenDragBegan(PointerEvent pointer)
    {
        if (!CanDrag)
            return;
        StopMoving();
        swipe.Reset();
    }

    public void WhenDragged(PointerEvent pointer)
    {
        if (!CanDrag)
            return;
        var distance = swipe.Track(pointer, this);
        if (distance > 0 && currentProduct > 0 && Offset + distance > Width * TurnShare)
            Prev();
        else if (distance < 0 && currentProduct < Count - 1 && Offset + distance < -Width * TurnShare)
            Next();
        // The limits are worked out after a possible turn, so they belong to the card that is
        // current now. With a width of 300, the first card can be pulled 60 to the right and the
        // last 60 to the left.
        var rightmost = currentProduct == 0 ? Width * OverpullShare : float.MaxValue;
        var leftmost = currentProduct == Count - 1 ? -Width * OverpullShare : float.MinValue;
        Place(Math.Clamp(Offset + distance, leftmost, rightmost));
    }

    public void WhenDragEnded(PointerEvent pointer)
    {
        if (!CanDrag)
            return;
        // Release is handed Prev and Next and may turn the strip, so the glide comes afterwards
        // and starts from whichever card is then current.
        swipe.Release(swipeSensitive, Prev, Next);
        MoveFields(1, withStopping: true);
    }

    protected override void StepFrame() => swipe.Fade();

    IEnumerator<Wait> ScrollToLast()
    {
        // Taken once at the start, so a scroll over three products runs each step at three times
        // the normal speed.
        var speedMultiplier = Math.Abs(currentProduct - lastProduct);
        while (currentProduct != lastProduct)
        {
            // Lets the running glide finish before the next turn, so the cards pass one by one.
            while (moveAnimation is { IsActive: true })
                yield return Wait.Frame;
            if (lastProduct < currentProduct)
                Prev();
            else if (lastProduct > currentProduct)
                Next();
            MoveFields(speedMultiplier, withStopping: false);
        }
    }

    void InitFields(bool resetPosition)
    {
        // Without a reset the strip keeps its offset, so a refresh in the middle of a drag or
        // glide only repaints the cards.
        if (resetPosition)
            Place(0);
        RefreshField(current, currentProduct);
        RefreshField(prev, currentProduct - 1);
        RefreshField(next, currentProduct + 1);
    }

    void StopMoving()
    {
        // Killing the tween alone is not enough, because a running ScrollToLast would take that as
        // its cue to turn and start another glide.
        moveAnimation?.Kill();
        scrolling?.Stop();
    }

    void Place(float offset)
    {
        prev.Transform.LocalPosition = new(offset - Width, 0, 0);
        current.Transform.LocalPosition = new(offset, 0, 0);
        next.Transform.LocalPosition = new(offset + Width, 0, 0);
    }

    void AnnounceProduct()
    {
        incomeBarMultiplierText?.Text = Captions.Multiplier(IncomeJumpAt(level));
        incomeBarAnimator?.Play("IncomeBarWave");
        SoundManager.Instance.Play(ShowSoundName);
    }

    /// <summary>
    /// Compares the income at a level with that one level below: 40 rising to 80 gives 2. An
    /// earlier income of 1/4096 or less gives 1, which avoids dividing by zero.
    /// </summary>
    double IncomeJumpAt(int reached) =>
        department!.GetIncome([reached - 1]).Value is > SmallestIncome and var before
            ? department.GetIncome([reached]).Value / before
            : 1;

    void RefreshField(DepartmentProductField card, int index)
    {
        var exists = index >= 0 && index < Count;
        card.SetActive(exists);
        if (!exists)
            return;
        var product = Products.GetByIndex(index);
        var from = product.RequiredLevel;
        var to = Products.GetByIndex(index + 1).RequiredLevel;
        var locked = level < from;
        // With from 10 and to 20, level 15 gives 0.5, level 8 gives -0.2 and level 20 gives 1.
        // When no higher level follows, the sign of the infinity still tells a locked card from an
        // unlocked one.
        var progress =
            to > from ? (float)(level - from) / (to - from)
            : locked ? float.NegativeInfinity
            : float.PositiveInfinity;
        // Keeps the shown level within the product's own range: for 10 to 20, level 8 shows as 10
        // and level 25 as 19.
        var shownLevel = Math.Clamp(level, from, to > from ? to - 1 : int.MaxValue);
        var (icon, tint) = locked
            ? (department!.EmptyProductIcon, department.EmptyProductIconColor)
            : (product.Icon, Colour.White);
        card.Show(index, product, icon, tint, shownLevel, progress, to, IncomeJumpAt(from));
    }
}
