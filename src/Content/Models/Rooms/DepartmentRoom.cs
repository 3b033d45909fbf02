/*
 * Assembles a playable room as a tree of scene objects under one root, and hands it back as a
 * BuildingObject wired to its workers, seats, points, effects and animator. Build decides whether
 * the room is mirrored, and Assemble then adds the stations, the obstacles and the rest in a fixed
 * order. Mirroring happens in one of two ways: Handed flips a single spot for people and points,
 * while Drawing flips a whole subtree by scale. The list furniturePoints carries results from
 * AddStation to PartPoint.
 */
using Content.Animations;
using Content.Models.Effects;
using Content.Models.People;
using Content.Models.Props;
using Game;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using static Content.Models.Rooms.RoomPlan;

namespace Content.Models.Rooms;

/// <summary>Builds a department's module. Its walls, floor, furniture and decor are put in by <see cref="Interiors"/>.</summary>
sealed class DepartmentRoom
{
    /// <summary>
    /// Names both the child object and the part that the animator builds up, so the two have to
    /// stay the same.
    /// </summary>
    const string StationsName = "Stations";
    const string ProductsName = "Products";
    const float TapHeight = 1.2f;
    const int UpgradeLines = 3;

    readonly Trade trade;
    readonly bool mirrored;
    readonly SceneObject root;
    /// <summary>
    /// Filled by AddStation in seat order and read by PartPoint, so the stations must be made
    /// first.
    /// </summary>
    readonly List<Transform> furniturePoints = [];

    DepartmentRoom(Trade trade, bool mirrored) =>
        (this.trade, this.mirrored, root) = (trade, mirrored, new(trade.BuildingName));

    /// <param name="yaw">
    /// How the city will turn it. After a quarter turn the camera looks in from the other side, so the room is built
    /// as its mirror image.
    /// </param>
    public static BuildingObject Build(Trade trade, float yaw = 0) =>
        new DepartmentRoom(trade, mirrored: float.SinPi(yaw / 180) > 0.5f).Assemble();

    BuildingObject Assemble()
    {
        // The stations come first because partPoints, further down, copies the furniture points
        // they leave behind. The collection expression runs AddStation for each seat at once, not
        // lazily.
        var stations = root.Add(new SceneObject(StationsName));
        Worker[] workers = [.. Enumerable.Range(0, Bays).Select(seat => AddStation(stations, seat))];
        AddObstacles();
        root.Tappable(Width, TapHeight, Depth).Add(Sparkles.Burst(Motions.SparklesName, Width, Depth).Hidden());
        return root.Add(
            new BuildingObject
            {
                Key = trade.BuildingName,
                enter = Point("Enter", Entrance),
                center = Point("Centre", default),
                managerPoint = Point("Manager", Manager),
                Workers = workers,
                CustomerEffectPart = BodyPart.Head.Type(),
                CustomerServicedEffect = WorldEffects.Serviced(trade),
                UpgradeEffects = WorldEffects.Upgrades(root, Vector3.UnitZ, UpgradeLines),
                Queue = root.Add(
                    new QueueWithSeats
                    {
                        seats = [.. Sofas.SelectMany(AddSeats)],
                        queuePlaces = root.AddLine(StandingPlaces.Select(Handed)),
                    }
                ),
                partPoints = [.. Enum.GetValues<RoomPart>().Select(PartPoint)],
                AdditionalReward = AddMoneyPile(),
                Animator = root.Add(
                    new Animator(
                        Motions.BuildUp(
                            nameof(RoomPart.Floor),
                            nameof(RoomPart.Wall),
                            StationsName,
                            nameof(RoomPart.Decor),
                            ProductsName
                        ),
                        Motions.Stages(AddProducts())
                    )
                ),
            }
        );
    }

    Worker AddStation(SceneObject stations, int seat)
    {
        // The worker's own spot inside the station is mirrored here and the station's spot below,
        // since neither lies under a Drawing.
        var pose = StationPose.Of(trade);
        var worker = Staffing.Stylist(trade, seat, pose with { Worker = Handed(pose.Worker) });
        var station = stations.Add(worker.SceneObject.On(Handed(Station(seat, pose))));
        Drawing(station, "Footings").Blocking(pose.Blocked);
        furniturePoints.Add(Drawing(station, nameof(RoomPart.Furniture)).Popping().Transform);
        // The first seat starts active and the others are built but switched off.
        station.SetActive(seat == 0);
        return worker;
    }

    /// <summary>
    /// Gives two seats per sofa, half a SeatSpacing to either side of its middle. The spots are
    /// worked out unmirrored because Point mirrors the result; passing a sofa through Handed as
    /// well would flip it back.
    /// </summary>
    IEnumerable<QueueWithSeats.SeatInfo> AddSeats(Spot sofa) =>
        from side in (int[])[1, -1]
        select new QueueWithSeats.SeatInfo
        {
            Point = Point("Seat", sofa.Then(new(side * SeatSpacing / 2, 0, 0))),
            AnimationName = States.Sit,
        };

    void AddObstacles()
    {
        // The footings hang under a Drawing, so plain plan coordinates are right here in either
        // hand of the room.
        var footings = Drawing(root, "Footings")
            .Blocking(
                new(0, WallFace, Width, 2 * WallThickness),
                new(-PartitionX, PartitionZ, 0.2f, PartitionLength),
                new(PartitionX, PartitionZ, 0.2f, PartitionLength),
                new(CoffeeTable.X, CoffeeTable.Z, 0.8f, 0.8f),
                new(Lamp.X, (Lamp.Z + Plant.Z) / 2, 0.8f, 1.5f),
                new(Display.X, Display.Z, DisplayWidth, 0.78f)
            );
        foreach (var sofa in Sofas)
        {
            // The centre lies half the arm's 0.12 width beyond the sofa's end, so arm and seat
            // meet without a gap. The other arm is the same footing with X negated.
            var arm = new Footing(SofaWidth / 2 + 0.06f, -0.1f, 0.12f, 0.62f);
            footings.AddPoint("Sofa", sofa).Blocking(new(0, -0.4f, SofaWidth, 0.14f), arm, arm with { X = -arm.X });
        }
    }

    /// <summary>Gives the path of what each product brings.</summary>
    string[] AddProducts()
    {
        // Each product gets a hidden child under this object, and the paths returned at the end
        // repeat the same names so that the animator can find them.
        var products = Drawing(root, ProductsName);
        foreach (var (product, name) in trade.Products.Index())
        {
            var arrivals = products.Add(new SceneObject(name).Hidden());
            arrivals.Add(DeferredMesh.Of("Wares", () => Merchandise.Of(trade, product)).On(Display).Popping());
            // IndexOf gives -1 for a product without a showpiece, which the pattern turns away;
            // otherwise index picks both the spot and the model.
            if (Array.IndexOf(Showpieces.Products, product) is >= 0 and var index)
                arrivals
                    .AddPoint("Showpiece", ShowpieceSpots[index])
                    .Blocking(new Footing(0, 0, Showpieces.Size, Showpieces.Size))
                    .Add(DeferredMesh.Of("Model", () => Showpieces.Of(trade, index)).Popping());
        }
        return [.. trade.Products.Select(name => $"{ProductsName}/{name}")];
    }

    DepartmentAdditionalReward AddMoneyPile()
    {
        // The pile goes straight under the root, so its spot has to be mirrored by hand.
        var pile = MoneyPile.Build();
        root.Add(pile.SceneObject.On(Handed(CoffeeTable), CoffeeTableHeight));
        return pile;
    }

    /// <summary>
    /// Furniture has one point per station, while each other part gets a single new Drawing under
    /// the root, named after the part as the animator expects.
    /// </summary>
    BuildingObject.PartPoint PartPoint(RoomPart part) =>
        new()
        {
            Type = new BuildingPartType((int)part),
            Points = part == RoomPart.Furniture ? [.. furniturePoints] : [Drawing(root, part.ToString()).Transform],
        };

    Transform Point(string name, Spot spot) => root.AddPoint(name, Handed(spot)).Transform;

    /// <summary>
    /// Mirrors across the room's middle line: X and yaw change sign and Z stays, so (2, 1, 30)
    /// becomes (-2, 1, -30).
    /// </summary>
    Spot Handed(Spot spot) => mirrored ? new(-spot.X, spot.Z, -spot.Yaw) : spot;

    /// <summary>A child whose contents are mirrored with the room. People and their points never go under one.</summary>
    SceneObject Drawing(SceneObject parent, string name)
    {
        var child = parent.Add(new SceneObject(name));
        // A scale of -1 in X reflects all that hangs below, so spots given to children must not
        // pass through Handed too.
        child.Transform.LocalScale = new(mirrored ? -1 : 1, 1, 1);
        return child;
    }
}
