using Content.Sounds;
using Korvane.Windows;
using Korvane.Windows.ElementAnimators;
using Korvane.Windows.Tools.StaticBlur;
using static Korvane.Windows.ElementAnimators.ElementAnimator;

namespace Content.Interface;

/// <summary>Puts a window class on a frame, with the house's way of opening and closing.</summary>
public static class Windows
{
    const float OpenSeconds = 0.26f;
    const float CloseSeconds = 0.16f;

    /// <summary>A card that pops up in the middle of a dimmed screen. The back key closes it in any case.</summary>
    public static T Dialog<T>(
        Func<T, Label?> title,
        Func<T, Component> body,
        Tone? tone = null,
        bool dismissible = true
    )
        where T : BaseWindowWithAnimation, new()
    {
        var window = new T { showSound = SoundEffects.Open, hideSound = SoundEffects.Close };
        var frame = DialogFrame(title(window), dismissible ? window.Hide : null, body(window), tone);
        frame.Root.Holding(BlurredSalon()).As(Fading());
        window.additionalAnimators = [.. window.additionalAnimators, frame.Panel.As(Popping())];
        return frame.Root.Named(typeof(T).Name).As(window);
    }

    /// <summary>A card that slides up from the bottom edge. Its class plays the closing sound.</summary>
    /// <param name="above">A row that rides on top of the card, over the salon. It is built after the body.</param>
    public static T Sheet<T>(
        Func<T, Label> title,
        Func<T, Component> body,
        Tone? tone = null,
        Func<T, Component>? above = null
    )
        where T : BaseWindowWithAnimation, new()
    {
        var window = new T { showSound = SoundEffects.Open };
        var frame = SheetFrame(title(window), window.Hide, body(window), tone);
        if (above is not null)
            frame.Panel.Holding(Perched(above(window)));
        frame.Root.As(Sliding(HideSideType.MoveBottom));
        return frame.Root.Named(typeof(T).Name).As(window);
    }

    public static ElementAnimator Fading() => Animated(HideSideType.Alpha, CloseSeconds);

    public static ElementAnimator Popping() => Animated(HideSideType.Scale, OpenSeconds);

    public static ElementAnimator Sliding(HideSideType side) => Animated(side, OpenSeconds);

    /// <summary>Sets a row on top of its parent, outside it.</summary>
    public static UiRect Perched(Component row)
    {
        var rect = row.Padded(Theme.Gap, 6).Docked(Alignment.Top).AsRect();
        rect.Pivot = rect.Pivot with { Y = 0 };
        return rect;
    }

    // On a canvas of its own beneath the HUD, so that the wallet can still be read while a dialog asks a price.
    static Component BlurredSalon()
    {
        var picture = CameraView().Named("Blur").Stretched();
        picture.Enabled = false;
        return picture
            .Having(new Canvas { SortingOrder = CanvasOrder.Blur })
            .Untouchable()
            .As(new AutoStaticBlur { downsample = 2 });
    }

    static ElementAnimator Animated(HideSideType way, float showSeconds) =>
        new()
        {
            ShowType = way,
            HideType = way,
            ShowTime = showSeconds,
            HideTime = CloseSeconds,
            Elastic = true,
        };
}
