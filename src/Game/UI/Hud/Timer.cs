/*
 * Displays one buff through delegates that its user passes to Show and that are polled again every
 * frame. Init stores the owner's callback and hides the badge. Hide shrinks it first and then runs
 * HideInstant, which hands the timer back to the owner.
 */
namespace Game.UI;

/// <summary>A badge that shows how long a buff still runs.</summary>
public sealed class Timer : Component
{
    [Authored]
    internal Image icon = null!;

    [Authored]
    internal Image? fillImage;

    /// <summary>Shown in place of the text while the value is full.</summary>
    [Authored]
    internal SceneObject? fullLabel;

    [Authored]
    internal Label textField = null!;

    [Authored]
    internal float showTime = 0.3f;

    [Authored]
    internal float hideTime = 0.3f;

    Func<float>? progressFunc;
    Func<bool>? isFullFunc;
    Func<string>? textFunc;
    Action<Timer>? returnToOwner;

    ScalePop Pop => field ??= new(Transform);

    /// <summary>
    /// Hiding also invokes the callback, so a timer reports itself to its owner as free as soon as
    /// it is initialised.
    /// </summary>
    public void Init(Action<Timer> returnToOwner)
    {
        this.returnToOwner = returnToOwner;
        HideInstant();
    }

    public void Show(Sprite? icon, Func<float>? progress, Func<bool>? isFull, Func<string>? text)
    {
        (progressFunc, isFullFunc, textFunc) = (progress, isFull, text);
        this.icon.Sprite = icon;
        fillImage?.SetActive(progress is not null);
        Pop.Show(showTime);
        Refresh();
    }

    /// <summary>
    /// A missing delegate switches its part off: without isFull the value counts as not full, and
    /// without text the label is hidden. When full, the text is not even computed.
    /// </summary>
    public void Refresh()
    {
        if (progressFunc is not null)
            fillImage?.FillAmount = progressFunc();
        var isFull = isFullFunc?.Invoke() ?? false;
        fullLabel?.SetActive(isFull);
        textField.SetActive(textFunc is not null && !isFull);
        if (textFunc is not null && !isFull)
            textField.Text = textFunc();
    }

    /// <summary>
    /// The owner gets the timer back after the shrink has completed, not when hiding begins.
    /// </summary>
    public void Hide() => Pop.Hide(hideTime, HideInstant);

    public void HideInstant()
    {
        Pop.HideInstant();
        returnToOwner?.Invoke(this);
    }

    protected override void StepFrame() => Refresh();
}
