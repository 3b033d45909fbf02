/*
 * Assembles a numbered cash desk around a root object: the cashier, the carpet, the counter with
 * its ropes, and hidden sparkles. Build creates the cashier first, hangs the parts under the root,
 * and then adds the components that refer to them: queue, upgrade effects and build-up animation.
 * The two static models are shared by all desks, and each desk turns them into objects of its own.
 * Positions are relative to the root, with the queue towards -z and the cashier towards +z.
 */
using Content.Definitions;
using Content.Models.Effects;
using Content.Models.Props;
using Game;
using Game.Buildings;
using static Content.Models.Palette;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Models.Rooms;

/// <summary>Builds a cash desk's module: the cashier, a fluted counter and a carpet to queue on.</summary>
static class CashDesk
{
    const float Width = 2.4f;
    const float Depth = 5;
    const float CounterWidth = 1.8f;
    /// <summary>
    /// The height of the worktop's upper face: the slab starts 0.07 lower, and the things on the
    /// counter are placed at this y.
    /// </summary>
    const float CounterHeight = 0.68f;
    const float CounterDepth = 0.6f;
    const float CounterZ = 1.3f;
    const float RopeX = 0.85f;
    /// <summary>
    /// This name and the next one go both to the objects and to Motions.BuildUp, so the animation
    /// and the objects keep the same names.
    /// </summary>
    const string CarpetName = "Carpet";
    const string FittingsName = "Fittings";

    static readonly Spot Customer = new(0, 0.65f, 0);
    /// <summary>
    /// Measured from Customer, because the cashier's object is placed on that spot. In the root
    /// this gives z 0.65 + 1.3 = 1.95, behind the counter, which spans 1.0 to 1.6.
    /// </summary>
    static readonly Spot CashierFromCustomer = new(0, 1.3f);

    /// <summary>
    /// Three layers 0.003 apart in height, so that none shares a plane with another. The rose piece
    /// is 0.12 smaller each way, which leaves a gold border of 0.06.
    /// </summary>
    static readonly Model Carpet = Model.Of(
        Flat(Outline.RoundedRectangle(1.3f, 3.5f, 0.3f), Gold).At(y: 0.022f, z: -0.6f),
        Flat(Outline.RoundedRectangle(1.18f, 3.38f, 0.25f), Rose.Lighter(0.25f)).At(y: 0.025f, z: -0.6f),
        Flat(Outline.Heart(0.32f), Blush).At(y: 0.028f, z: -0.8f).Row(4, z: 0.7f)
    );

    static readonly Model Fittings = Model.Of(
        new Spot(0, CounterZ).Holding(Counter()),
        Rope().At(x: RopeX, z: -0.2f).Paired()
    );

    /// <param name="number">From 1.</param>
    public static BuildingObject Build(int number)
    {
        var cashier = Staffing.Cashier(number, CashierFromCustomer);
        // The first blocked area runs from z 1.0 to 2.4 and covers the counter and the cashier's
        // place behind it. The two narrow ones follow the ropes. The sparkles start hidden because
        // their burst plays each time they are switched on.
        var root = new SceneObject($"cashier_{number}")
            .Tappable(Width, 1, Depth)
            .Blocking(
                new(0, CounterZ + 0.4f, CounterWidth, CounterDepth + 0.8f),
                new(RopeX, -0.55f, 0.1f, 1.1f),
                new(-RopeX, -0.55f, 0.1f, 1.1f)
            )
            .With(
                cashier.SceneObject.On(Customer),
                Carpet.ToObject(CarpetName, castsShadow: false),
                Fittings.ToObject(FittingsName),
                Sparkles.Burst(Motions.SparklesName, Width, Depth).Hidden()
            );
        // The key is the root's name, such as cashier_1, so numbers must differ between desks. The
        // entrance lies on the front edge at z -2.5. Queue places start at z -0.05 and step back
        // by 0.68 to -2.09, still on the carpet, which ends at -2.35. The cashier already hangs
        // under the root when its local position is read for the upgrade effects.
        return root.Add(
            new BuildingObject
            {
                Key = root.Name,
                enter = root.AddPoint("Enter", new(0, -Depth / 2, 0)).Transform,
                center = root.AddPoint("Centre", Customer).Transform,
                Workers = [cashier],
                UpgradeEffects = WorldEffects.Upgrades(root, cashier.Transform.LocalPosition),
                WorkersBoostName = Buffs.CashierSpeed.Name,
                Queue = root.Add(
                    new Queue
                    {
                        queuePlaces = root.AddLine(
                            Enumerable.Range(0, 4).Select(place => new Spot(0, -0.05f - 0.68f * place))
                        ),
                    }
                ),
                Animator = root.Add(new Animator(Motions.BuildUp(CarpetName, FittingsName, cashier.SceneObject.Name))),
            }
        );
    }

    /// <summary>Its front (+z) is the customer's side.</summary>
    static Model Counter() =>
        Model.Of(
            Slab(Outline.RoundedRectangle(CounterWidth - 0.06f, CounterDepth - 0.06f, 0.2f), 0.08f, Brass),
            Slab(Outline.RoundedRectangle(CounterWidth - 0.1f, CounterDepth - 0.1f, 0.2f), CounterHeight - 0.07f, Rose),
            Box(0.07f, 0.52f, CounterDepth - 0.07f, Rose.Lighter(0.3f)).At(y: 0.34f).Row(9, x: 0.16f),
            Emblems.Coin().Scaled(0.45f).At(y: 0.35f, z: 0.28f),
            Slab(Outline.RoundedRectangle(CounterWidth, CounterDepth, 0.22f), 0.07f, White)
                .At(y: CounterHeight - 0.07f),
            Model
                .Of(
                    Till().At(x: -0.42f),
                    Houseplants.Posy(Teal, Blossom).Scaled(1.25f).At(x: 0.68f),
                    Model
                        .Of(
                            RoundedBox(0.13f, 0.05f, 0.2f, Charcoal),
                            Plate(0.09f, 0.07f, Seafoam).Glowing().At(y: 0.028f, z: -0.04f)
                        )
                        .Tilted(20)
                        .At(0.08f, 0.05f, 0.14f),
                    Dome(0.07f, Brass).At(x: 0.36f, z: 0.14f)
                )
                .At(y: CounterHeight)
        );

    /// <summary>
    /// The screen is 0.07 thick, so a ring of radius 0.035 plus one layer puts a glowing display
    /// just off both its front and its back. The keys are tilted together with their block and so
    /// stay on its slope.
    /// </summary>
    static Model Till() =>
        Model.Of(
            RoundedBox(0.46f, 0.11f, 0.38f, Plum).At(y: 0.055f),
            Model
                .Of(
                    RoundedBox(0.4f, 0.12f, 0.3f, Seafoam),
                    Box(0.06f, 0.03f, 0.05f, White).At(y: 0.065f, z: -0.03f).Grid(3, 2, 0.1f, 0.09f)
                )
                .Tilted(-16)
                .At(y: 0.16f),
            RoundedBox(0.34f, 0.19f, 0.07f, Plum).At(y: 0.32f, z: 0.12f),
            Decal(0.27f, 0.12f, LightLeaf).Glowing().Ring(2, 0.035f + Layer).At(y: 0.325f, z: 0.12f)
        );

    /// <summary>
    /// The cord's ends share z -0.5 and 0.5 with the posts, and it sags to 0.37 between them. This
    /// shift of -0.35 and the -0.2 in Fittings add up to the -0.55 of the blocked areas in Build,
    /// so change them together.
    /// </summary>
    static Model Rope() =>
        Model
            .Of(
                Lathe(
                        Brass,
                        [(0.13f, 0), (0.12f, 0.03f), (0.025f, 0.07f), (0.025f, 0.58f), (0.06f, 0.64f), (0, 0.71f)],
                        sides: 7
                    )
                    .Row(2, z: 1),
                Tube(0.028f, Cherry, [(0, 0.55f, -0.5f), (0, 0.37f, 0), (0, 0.55f, 0.5f)], smoothing: 3, sides: 4)
            )
            .At(z: -0.35f);
}
