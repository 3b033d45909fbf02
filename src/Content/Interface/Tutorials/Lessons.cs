/*
 * Builds the tutorials of a city as canvases that hold their own pointing hands and guide boxes.
 * For looks up the buildings by key, builds the tutorials and links the two that depend on each
 * other. The builders fill in a tutorial's fields and end in Staged, which sets its key and puts
 * it on a canvas with its guides. Narrated then adds spoken lines to that same object, where
 * Narration listens for changes of step.
 */
using Content.Definitions;
using Game.Buildings;
using Game.Tutorial;
using FocusInfo = Game.Tutorial.TutorialData.TutorialStepExtensions.CameraFocus.FocusInfo;

namespace Content.Interface.Tutorials;

/// <summary>The tutorials of a city. Each carries its own hands and guide, which come and go with it.</summary>
static class Lessons
{
    // Over the HUD and under every popup.
    const int OverSalon = CanvasOrder.Hud + 1;

    /// <summary>
    /// Inactive buildings are included, so a room that is not open yet can still be pointed at.
    /// Keys must be unique, or ToDictionary throws, and a missing salon, car park or advertisement
    /// throws at its lookup.
    /// </summary>
    public static IEnumerable<TutorialController> For(SceneObject buildings)
    {
        var places = buildings
            .FindAllInChildren<BuildingObject>(includeInactive: true)
            .ToDictionary(place => place.Key);
        var interior = Interior(places[Trade.Hair.BuildingName]);
        // The two tutorials refer to each other. The interior one has to exist before it can be
        // given to the design one, so the link back is set afterwards.
        var design = TryOn(new DesignManagerTutorial { interiorTutorial = interior });
        interior.designManagerTutorial = design;
        return [Opening(places), SalonOpen(), Cashier(), interior, design, TryOn(new TopStylistTutorial()), Prestige()];
    }

    static FirstTutorial Opening(Dictionary<string, BuildingObject> places)
    {
        var (standing, overhead) = (Guide.Standing(), Guide.Overhead());
        var tutorial = new FirstTutorial
        {
            lockGame = true,
            waveHand = Guide.Hand(OverSalon),
            overlayWaveHand = Guide.Hand(CanvasOrder.Tutorial),
            globalMessage = standing,
            upgradeMessage = overhead,
            firstDepartmentFocus = Plot(places[Trade.Hair.BuildingName], zoom: 12),
            parkingFocus = Plot(places["parking"], zoom: 14),
            advertisementFocus = Plot(places["advertisement"], zoom: 10),
        };
        // Each change of step hides the boxes named here and then shows the one that is due. Step
        // 3 therefore speaks, while steps 1 and 2 leave the guide silent. A box must also be among
        // the staged guides, or it has no place on the canvas.
        return Staged(tutorial, OverSalon, tutorial.waveHand, tutorial.overlayWaveHand, standing, overhead)
            .Narrated(
                new(0, standing, "tutorial_welcome"),
                new(3, standing, "tutorial_cashier"),
                new(6, standing, "tutorial_parking"),
                new(9, standing, "tutorial_advertisement"),
                new(12, standing, "tutorial_open_room"),
                new(13, overhead, "tutorial_upgrade")
            );
    }

    static DepartmentUpgradeTutorial SalonOpen()
    {
        var tutorial = new DepartmentUpgradeTutorial
        {
            waveHand = Guide.Hand(OverSalon),
            overlayWaveHand = Guide.Hand(CanvasOrder.Tutorial),
        };
        return Staged(tutorial, OverSalon, tutorial.waveHand, tutorial.overlayWaveHand);
    }

    static CashierTutorial Cashier()
    {
        // The hand has a canvas order of its own, above an open sheet, while the message stays at
        // the order of the tutorial's canvas, just over the HUD.
        var tutorial = new CashierTutorial
        {
            waveHand = Guide.Hand(CanvasOrder.Sheet + 1),
            // Small, so that the gauge of the full desks under the salon's face stays in view.
            characterMessage = Guide.Aside(),
        };
        return Staged(tutorial, OverSalon, tutorial.waveHand, tutorial.characterMessage);
    }

    static InteriorTutorial Interior(BuildingObject room)
    {
        // The tutorial has no field set for this box. It is reached only through the narration's
        // lines, at steps 1 and 2.
        var guide = Guide.Aside();
        var tutorial = new InteriorTutorial
        {
            questID = QuestIds.FirstInterior,
            firstDepartment = room,
            waveHand = Guide.Hand(OverSalon),
            overlayWaveHand = Guide.Hand(CanvasOrder.Sheet + 1),
        };
        return Staged(tutorial, OverSalon, tutorial.waveHand, tutorial.overlayWaveHand, guide)
            .Narrated(new(1, guide, "tutorial_interior_tab"), new(2, guide, "tutorial_interior_buy"));
    }

    static PrestigeLevelUpTutorial Prestige()
    {
        var tutorial = new PrestigeLevelUpTutorial
        {
            questID = QuestIds.FirstPrestigeLevel,
            overlayWaveHand = Guide.Hand(OverSalon),
        };
        return Staged(tutorial, OverSalon, tutorial.overlayWaveHand);
    }

    /// <summary>
    /// The assignments are evaluated as arguments, so each guide is stored in the tutorial and
    /// staged in one go. The hand's order is one above the canvas, which keeps it over the message
    /// boxes.
    /// </summary>
    static T TryOn<T>(T tutorial)
        where T : TryOnTutorial =>
        Staged(
            tutorial,
            CanvasOrder.Tutorial,
            tutorial.overlayWaveHand = Guide.Hand(CanvasOrder.Tutorial + 1),
            tutorial.characterMessage = Guide.Overhead(),
            tutorial.characterMessageSmall = Guide.Aside()
        );

    static T Staged<T>(T tutorial, int order, params Component[] guides)
        where T : TutorialController
    {
        // The key is the name of the type argument, for example "CashierTutorial". Pass the
        // tutorial as its exact type: held in a variable of a base type, it would get the base's
        // name and could share its key with another.
        tutorial.tutorialKey = typeof(T).Name;
        return ScreenCanvas(order, guides).Named(tutorial.tutorialKey).As(tutorial);
    }

    static T Narrated<T>(this T tutorial, params Narration.Line[] lines)
        where T : TutorialController => tutorial.Having(new Narration { lines = lines });

    /// <summary>
    /// The building must have a platform, since the exclamation mark only quiets the compiler and a
    /// null would throw here.
    /// </summary>
    static FocusInfo Plot(BuildingObject building, float zoom) => new(building.Platform!.Transform, zoom);
}
