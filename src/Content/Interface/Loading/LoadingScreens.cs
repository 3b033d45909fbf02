using Content.Models;
using Default;
using Korvane.Windows.Tools;

namespace Content.Interface.Loading;

/// <summary>The title picture, as the boot shows it and as it covers every change of city.</summary>
static class LoadingScreens
{
    const int NoteCount = 10;
    const float AwningWidth = 1440;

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
        return ScreenCanvas(
            CanvasOrder.Loading,
            Shape(skin: null, Palette.Blush).Stretched().Touchable(),
            Shape(Skins.Glow, Theme.Paper).Sized(720).Pinned(Alignment.Centre, y: 50),
            awning.Pinned(Alignment.Top),
            Icon("title").Sized(340, 400).Pinned(Alignment.Centre, y: 45),
            Card(bar.Tall(16), note.Tall(40)).Padded(Theme.WideGap).Wide(300).Pinned(Alignment.Bottom, y: 44)
        );
    }
}
