/*
 * Fills the resource catalogue with the game's scenes, data, sounds and windows. AddTo is the way
 * in: it registers a few entries itself, then lets each area's own AddTo register the rest. Boot
 * and Texts are handed over as methods rather than results, so registering them builds nothing
 * yet.
 */
using Content.Cities;
using Content.Definitions;
using Content.Interface.Adverts;
using Content.Interface.Common;
using Content.Interface.Consent;
using Content.Interface.Diagnostics;
using Content.Interface.Games;
using Content.Interface.Hud;
using Content.Interface.Loading;
using Content.Interface.Progress;
using Content.Interface.Rating;
using Content.Interface.Rewards;
using Content.Interface.Salon;
using Content.Interface.Store;
using Content.Interface.Styling;
using Content.Sounds;
using Content.Tables;
using Data;
using Default;
using Korvane;
using Korvane.Localization;
using Korvane.Persistence;

namespace Content;

/// <summary>The list of everything the game is shipped with.</summary>
public static class GameContent
{
    public const string BootScene = "boot";

    // The clock, the profile, the advert tracker and the texts; every data item is one more.
    const int FixedBootSteps = 4;

    public static void AddTo(ResourceCatalogue resources)
    {
        resources.AddScene(BootScene, Boot);
        resources.Add(LoadLevel.TemplatePath, LoadingScreens.Cover);
        resources.Add($"{Localizator.TranslationFolder}/general", Texts);
        resources.Add(() => new Storage());
        resources.Add(() => new AdManager());

        GameDefinitions.AddTo(resources);
        SoundResources.AddTo(resources);
        CityScene.AddTo(resources);

        ConsentPages.AddTo(resources);
        HouseAdverts.AddTo(resources);
        CommonWindows.AddTo(resources);
        HudItems.AddTo(resources);
        SalonWindows.AddTo(resources);
        RewardWindows.AddTo(resources);
        ProgressWindows.AddTo(resources);
        StoreWindows.AddTo(resources);
        GameWindows.AddTo(resources);
        StylingWindows.AddTo(resources);
        RatingDialogs.AddTo(resources);
        DeveloperConsole.AddTo(resources);
    }

    /// <summary>
    /// The loading screen is told its number of steps in advance: the fixed ones plus one for each
    /// data item, so 20 items make 24. The items are counted when Boot runs, not when it is
    /// registered. A new fixed step at start-up needs FixedBootSteps raised to match.
    /// </summary>
    static IEnumerable<SceneObject> Boot() =>
        [
            new SceneObject(nameof(KorvanePlugin)).With(new AdmobLoadTracker()).With(new KorvanePlugin()),
            SoundResources.Manager().SceneObject,
            LoadingScreens.Boot(FixedBootSteps + Resources.LoadAll<IDataItem>().Count).SceneObject,
        ];

    /// <summary>
    /// The name is the word that ends the path in AddTo, so change the two together.
    /// </summary>
    static LocalizationTable Texts() =>
        new()
        {
            Name = "general",
            storedText = TableFiles.ReadTexts(),
            newLineTokens = ["<br>"],
        };
}
