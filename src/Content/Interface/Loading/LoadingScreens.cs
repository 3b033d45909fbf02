/*
 * Builds the two loading covers, one for the boot and one for a change of city, over the same
 * picture. Boot and Cover each create their component first, with a fresh bar and note in its
 * fields. They pass those two to Title, which lays them out on a screen canvas, and then put the
 * component on that canvas. The component therefore drives the very bar and label that are on
 * show.
 */
using Content.Models;
using Default;
using Korvane.Windows.Tools;

namespace Content.Interface.Loading;

/// <summary>The title picture, as the boot shows it and as it covers every change of city.</summary>
static class LoadingScreens
{
    /// <summary>
    /// Must agree with the note texts: the names run from loading_note_1 up to loading_note_10, as
    /// the second argument of Range is a count and not an end.
    /// </summary>
    const int NoteCount = 10;
    const float AwningWidth = 1440;

    /// <summary>They lie beyond the sides of an upright window and fill those of a wide one.</summary>
    static readonly (string Icon, float X, float Y, float Size)[] Trinkets =
    [
        ("product_blow_dry", -290, 140, 84),
        ("department_spa", -460, 40, 76),
        ("product_lip_gloss", -285, -60, 72),
        ("product_blush", -440, -190, 80),
        ("sparkle", -470, 190, 40),
        ("heart", -265, -230, 34),
        ("product_nail_art", 290, 130, 80),
        ("product_mascara", 460, 50, 76),
        ("product_aroma_oils", 290, -70, 76),
        ("product_eyeshadow", 445, -180, 76),
        ("heart", 455, 195, 34),
        ("sparkle", 270, -230, 40),
    ];

    public static LoadSceneManager Boot(int steps)
    {
        var boot = new LoadSceneManager
        {
            maxLoadingSteps = steps,
            animationSpeed = 0.3f,
            loadingNoteVariants = [.. Enumerable.Range(1, NoteCount).Select(number => $"loading_note_{number}")],
            loadingBar = ProgressBar(Tone.Gold),
            loadingNote = BodyText(),
        };
        return Title(boot.loadingBar, boot.loadingNote).Named("Boot").As(boot);
    }

    public static LoadLevel Cover()
    {
        var cover = new LoadLevel { loadingBar = ProgressBar(Tone.Gold), noteText = BodyText() };
        return Title(cover.loadingBar, cover.noteText).Named(nameof(LoadLevel)).As(cover);
    }

    static Canvas Title(SlicedProgressBar bar, Label note)
    {
        var awning = Shape(Skins.Awning(Tone.Rose, AwningWidth), Colour.White).Sized(AwningWidth, Skins.AwningHeight);
        awning.Overhang = new Insets(0, 0, 0, Skins.AwningFringe);
        // Listed from back to front, so the full-screen fill has to come first. Offsets count from
        // the middle: the title picture reaches 170 to either side, while the innermost trinket
        // edge lies at 248 (290 less half of 84), so the two never overlap.
        return ScreenCanvas(
            CanvasOrder.Loading,
            Shape(skin: null, Palette.Blush).Stretched().Touchable(),
            Shape(Skins.Glow, Theme.Paper).Sized(720).Pinned(Alignment.Centre, y: 50),
            Area([.. Trinkets.Select(at => Icon(at.Icon, at.Size).Pinned(Alignment.Centre, at.X, at.Y))]).Stretched(),
            awning.Pinned(Alignment.Top),
            Icon("title").Sized(340, 400).Pinned(Alignment.Centre, y: 45),
            Card(bar.Tall(16), note.Tall(40)).Padded(Theme.WideGap).Wide(300).Pinned(Alignment.Bottom, y: 44)
        );
    }
}
