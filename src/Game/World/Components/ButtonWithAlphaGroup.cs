namespace Default;

/// <summary>A button that fades as a whole, children and all, with the alpha of its state's tint.</summary>
public sealed class ButtonWithAlphaGroup : Button
{
    /// <summary>The button's own group unless set.</summary>
    [Authored]
    internal GroupAlpha? canvasGroup;

    Tween? alphaAnimation;

    GroupAlpha Group => canvasGroup ??= SceneObject.FindOrAdd<GroupAlpha>();

    protected override void ShowState(SelectionState state, bool instant)
    {
        base.ShowState(state, instant);
        if (Transition != StateTransition.ColourTint)
            return;
        alphaAnimation?.Kill();
        alphaAnimation = Tween
            .Value(Group.Alpha, Colours[state].A, Colours.FadeDuration, alpha => Group.Alpha = alpha)
            .OwnedBy(this);
    }

    protected override void ClearState()
    {
        base.ClearState();
        if (Transition != StateTransition.ColourTint)
            return;
        alphaAnimation?.Kill();
        Group.Alpha = 1;
    }
}
