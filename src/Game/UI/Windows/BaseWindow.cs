/*
 * Opens and closes a window while keeping the open lists of WindowsController in step with it.
 * EnsureInitialized runs Init on first use, which wires the close button and leaves the window
 * hidden. A subclass fills its widgets and calls the protected Show; closing goes through Hide,
 * whether from the close button, the background, the back key or Answer. Subclasses change how the
 * object appears and disappears by overriding ShowAnimation and HideAnimation.
 */
using Korvane.Sound;

namespace Korvane.Windows;

/// <summary>A window or popup. Each kind offers a <c>Show</c> of its own that fills its widgets and then opens it.</summary>
public abstract class BaseWindow : Component
{
    [Authored]
    internal WindowsController.WindowType type;

    [Authored]
    internal bool closeByBackground;

    [Authored]
    internal string showSound = "";

    [Authored]
    internal string hideSound = "";

    /// <summary>Whether the window survives scene loads.</summary>
    [Authored]
    internal bool notDestroyable;

    [Authored]
    internal Button? closeButton;

    bool isActive;

    public virtual bool IsActive => isActive;

    public WindowsController.WindowType Type => type;

    protected bool IsInitialized { get; private set; }

    protected virtual Action? OnShow => null;

    protected virtual Action? OnHide => null;

    public virtual void Hide()
    {
        EnsureInitialized();
        HideAnimation();
        Play(hideSound);
        // The window counts as closed from here on, even if an overridden HideAnimation is still
        // playing.
        MarkClosed();
        OnHide?.Invoke();
    }

    /// <summary>What the back key does to the window.</summary>
    public virtual void GoBack() => Hide();

    public virtual void InstantShow()
    {
        EnsureInitialized();
        SceneObject.SetActive(true);
        MarkOpen();
    }

    public virtual void InstantHide()
    {
        EnsureInitialized();
        SceneObject.SetActive(false);
        MarkClosed();
    }

    public void BackGroundClick()
    {
        if (closeByBackground)
            Hide();
    }

    internal void EnsureInitialized()
    {
        if (!IsInitialized)
            Init();
    }

    internal virtual void Init()
    {
        if (notDestroyable)
            SceneObject.SurviveSceneLoads();
        // Set before InstantHide, which calls EnsureInitialized itself and would otherwise enter
        // Init again without end.
        IsInitialized = true;
        closeButton?.OnClick.RemoveAllListeners();
        closeButton?.OnClick.AddListener(Hide);
        InstantHide();
    }

    protected virtual void Show()
    {
        EnsureInitialized();
        ShowAnimation();
        // The rebuild waits for the next frame and is skipped if the rectangle is destroyed by
        // then.
        if (Transform is UiRect rect)
            WindowsController.RebuildLayout(rect, immediately: false);
        Play(showSound);
        MarkOpen();
        OnShow?.Invoke();
    }

    /// <summary>Acts on the player's choice and closes. Buttons tapped while the window is on its way out do nothing.</summary>
    protected void Answer(Action? answer)
    {
        if (!IsActive)
            return;

        // Runs while the window is still listed as open; a null answer only closes it.
        answer?.Invoke();
        Hide();
    }

    protected virtual void ShowAnimation() => SceneObject.SetActive(true);

    protected virtual void HideAnimation() => SceneObject.SetActive(false);

    protected override void WhenDestroyed()
    {
        // A window destroyed while open would otherwise stay in the open list.
        WindowsController.OnWindowHide(this);
        closeButton?.OnClick.RemoveAllListeners();
    }

    static void Play(string sound)
    {
        if (!string.IsNullOrEmpty(sound))
            SoundManager.Instance.Play(sound);
    }

    void MarkOpen()
    {
        isActive = true;
        WindowsController.OnWindowShowed(this);
    }

    void MarkClosed()
    {
        isActive = false;
        WindowsController.OnWindowHide(this);
    }
}
