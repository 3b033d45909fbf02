/*
 * Builds the layer of the HUD that holds the side doors, the load panel, the quest card and the
 * prestige star, each pinned to its own corner or edge. The doors call methods of the overlay or
 * of their own button component. Unlocked attaches a requirement to a door, and the column stands
 * above the menu.
 */
using Content.Definitions;
using Data;
using Game.Popups.Managers;
using Game.UI;
using static Content.Interface.Hud.HudPieces;

namespace Content.Interface.Hud;

/// <summary>The HUD's goals and side doors. Each door appears when the salon has grown enough to use it.</summary>
static class Overlay
{
    public static UIOverlay Build()
    {
        var overlay = new UIOverlay();
        var prestige = PrestigeStar.Build();
        // The overlay gets the transform of the level label, so the star has to be built first.
        overlay.prestigePoint = prestige.level.Transform;
        var doors = Column(
            NewCity(),
            Unlocked<ManagerButton>(MiniGames(), $"building {Trade.Nails.BuildingName}"),
            Unlocked<ManagerButton>(
                SideButton("top_stylist").Calling(overlay.ShowTopStylist),
                $"quest {QuestIds.FirstHairstyle - 1}"
            ),
            Unlocked<DesignManagerButton>(
                SideButton("design_manager").Calling(overlay.ShowDesignManager),
                $"quest {QuestIds.FirstInterior - 1}"
            )
        );
        return OnHud(
            overlay,
            Fading(),
            doors.Spaced(6).Wide(SideButtonSize).Pinned(Alignment.BottomLeft, Margin, AboveMenu),
            LoadPanel.Build().Pinned(Alignment.TopLeft, Margin, -BelowCounters - 4),
            QuestCard.Build().Pinned(Alignment.TopRight, -Margin, -BelowCounters),
            prestige.Pinned(Alignment.TopLeft, Margin - 2, -Margin + 2)
        );
    }

    /// <summary>
    /// The requirement is a text of a kind and a value. Doors bound to a quest name the one before
    /// the quest that uses them: if that were 20, the text would be "quest 19".
    /// </summary>
    static T Unlocked<T>(Component button, string requirement)
        where T : ManagerButton, new() => Layers(button).As(new T { requirements = [new Requirement(requirement)] });

    /// <summary>
    /// The two states have no transition between them, so the animator is passed to the button
    /// component, which can switch them by name.
    /// </summary>
    static MiniGamesButton MiniGames()
    {
        var games = new MiniGamesButton { note = Badge().SceneObject };
        var states = new StateMachine()
            .State("MiniGamesActive", AnimationClip.Empty)
            .State("MiniGamesWave", Motions.Beckon);
        // The badge is held by the button inside "Body", so it wiggles along with it.
        var button = SideButton("mini_game_nails").Calling(games.ShowWindow).Holding(games.note.Transform);
        games.animator = Mount(button).As(Performer(states));
        return games.animator.As(games);
    }

    static NewWorldButton NewCity()
    {
        var city = new NewWorldButton { triggerValue = QuestIds.FirstPrestigeLevel };
        // The halo is wrapped in an area because the clip scales a child named "Halo". This lets
        // the glow pulse on its own while the outer animator moves the whole body.
        var glow = Area(Halo(Tone.Gold)).Stretched();
        var body = Layers(glow, SideButton("map").Calling(city.Click)).Named(Motions.Body);
        glow.Playing("Glow", AnimationClip.Loop(1.2f).Scale("Halo", Curve.Swing(from: 0.9f, to: 1.25f)));
        (city.button, city.effects) = (body.SceneObject, glow.SceneObject);
        // Only Show leads on by itself, to Active; Wave loops until another state is chosen.
        var states = new StateMachine()
            .State("Active", AnimationClip.Empty)
            .State("Show", Motions.PopIn)
            .State("Wave", Motions.Beckon)
            .Go("Show", "Active", When.Finished);
        return Layers(body).Playing(states).As(city);
    }
}
