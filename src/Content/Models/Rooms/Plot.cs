/*
 * Sets up the place where a building is sold. For creates the plot, stores its BuildingPlatform in
 * building.Platform, and fills that platform's slots with a sale sign, an effect for when there is
 * enough money and, for a trade's building, a building site. The sign and the effect start hidden.
 * The private methods only make models, whose flat shapes lie a Layer apart so that they don't
 * share a plane.
 */
using Content.Models.Props;
using Game;
using Game.Buildings;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>Builds the plot on which a building is offered: an outlined floor under a bobbing sign.</summary>
static class Plot
{
    const float Level = 0.035f;
    const float DashLength = 0.5f;
    const float DashSpacing = 0.85f;
    const float LineWidth = 0.13f;
    const float SignHeight = 2.2f;

    /// <summary>The heading from which the camera looks on until the player turns it.</summary>
    const float TowardsCamera = 225;

    /// <summary>Where the building stands now, to be added as its sibling.</summary>
    public static BuildingPlatform For(BuildingObject building, Vector2 size)
    {
        var plot = new SceneObject($"Plot of {building.Key}");
        // The local position and rotation are copied, so they only fit if the plot gets the same
        // parent as the building.
        plot.Transform.LocalPosition = building.Transform.LocalPosition;
        plot.Transform.LocalRotation = building.Transform.LocalRotation;
        var platform = building.Platform = plot.Add<BuildingPlatform>();

        // The cast to a nullable makes a failed search give null rather than a default Trade,
        // which would pass for a real one. Null then leads to the Rose colour, a general emblem
        // and no building site.
        var trade = Trades.All.Cast<Trade?>().FirstOrDefault(trade => trade!.Value.BuildingName == building.Key);
        var colour = trade?.Colour ?? Rose;
        // Subtracting the building's own yaw cancels the rotation that the plot has copied: at a
        // yaw of 90 the local heading is 135, and 90 + 135 is 225 again.
        var facing = new Spot(0, 0, TowardsCamera - building.Transform.EulerAngles.Y);
        var sign = Sign(colour, Emblem(building, trade)).ToObject("Sign", castsShadow: false).On(facing, SignHeight);
        var tap = new ClickableObject();
        tap.onClick.Bind(platform.Click);
        platform.readyToBuy = plot.Add(
            new SceneObject("For sale")
                .Hidden()
                .Tappable(size.X, 0.3f, size.Y)
                .With(tap)
                .With(new BoxCollider { Centre = new(0, SignHeight, 0), Size = new(1.6f, 2.6f, 1.6f) })
                .With(
                    Markings(size, colour)
                        .With(facing.Holding(Plus(colour.Lighter(0.2f))).At(y: Layer))
                        .ToObject("Markings", y: Level, castsShadow: false),
                    sign.Bobbing()
                )
        );
        // The coloured plus in the markings reaches Level + 2 * Layer with its white bars, so this
        // one starts a layer higher and covers it.
        platform.enoughMoneyEffect = plot.Add(
            new SceneObject("Affordable")
                .Hidden()
                .With(
                    facing.Holding(Plus(Mint)).ToObject("Plus", y: Level + 3 * Layer, castsShadow: false).Popping(),
                    Sparkles.Twinkle(Motions.SparklesName, MathF.Min(size.X, size.Y) * 0.4f)
                )
        );
        if (trade is not null)
            platform.blockObstacle = plot.Add(BuildingSite.Build(colour));
        return platform;
    }

    /// <summary>
    /// The trade is tested first, so its badge wins over the emblem for the building's type.
    /// </summary>
    static Model Emblem(BuildingObject building, Trade? trade) =>
        (building, trade) switch
        {
            (_, { } own) => Emblems.Badge(own),
            (ParkingObject, _) => Lettering("P", 0.66f, 0.06f, Cobalt),
            (AdvertisementObject, _) => Emblems.Megaphone(),
            _ => Emblems.Coin(),
        };

    /// <summary>A map pin that reads from both sides, drawn out to look round from above.</summary>
    static Model Sign(Colour colour, Model emblem)
    {
        var pin = Outline.Circle(0.78f).With(Outline.Of((-0.42f, -0.62f), (0.42f, -0.62f), (0, -1.25f)));
        // The pin is 0.2 thick, so each of the two faces stands 0.1 from the middle, plus a Layer
        // to clear the surface.
        var face = Model.Of(Decal(Outline.Circle(0.63f), White), emblem.Scaled(1.1f).At(z: 0.02f)).Glowing(0.6f);
        return Model
            .Of(Extrusion(pin, 0.2f, colour, bevel: 0.05f).Glowing(0.4f), face.Ring(2, 0.1f + Layer))
            .Scaled(1.15f, 1.4f, 1);
    }

    static Model Markings(Vector2 size, Colour colour)
    {
        var inner = size - new Vector2(0.6f);
        return Model.Of(
            Flat(Outline.RoundedRectangle(size.X - 0.15f, size.Y - 0.15f, 0.4f), colour.Lighter(0.55f)),
            Dashes(inner.X).Ring(2, inner.Y / 2).At(y: Layer),
            Model.Of(Dashes(inner.Y).Ring(2, inner.X / 2)).Turned(90).At(y: Layer)
        );
    }

    /// <summary>
    /// Rounds the number of dashes down, then stretches the spacing to fill the length: 5.4 gives 6
    /// dashes, 0.9 apart. The length must be at least DashSpacing, as the count is also the
    /// divisor.
    /// </summary>
    static Model Dashes(float length) =>
        Flat(Outline.RoundedRectangle(DashLength, LineWidth, LineWidth / 2), White)
            .Row((int)(length / DashSpacing), x: length / (int)(length / DashSpacing));

    static Model Plus(Colour colour) =>
        Model.Of(
            Disc(0.78f, colour),
            Flat(Outline.RoundedRectangle(0.95f, 0.26f, 0.1f), White).At(y: Layer),
            Flat(Outline.RoundedRectangle(0.26f, 0.95f, 0.1f), White).At(y: Layer)
        );
}
