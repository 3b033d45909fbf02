/*
 * Lays out the car park from a CarParkPlan and wires its parts into a ParkingObject. AddTo creates
 * a yard that holds what is there from the start: road markings, floors, obstacles, flower beds
 * and the garage plot. The parking root stands in that yard and carries the sign, the lines of
 * bays, the garage and the points that cars drive to. Bays and garage are linked to the greenery
 * they replace, which hangs on the yard and not on them. AddCarpetTo is separate, so its caller
 * decides where the carpet belongs.
 */
using Content.Models;
using Content.Models.Effects;
using Content.Models.Outdoors;
using Default;
using Game.Buildings;
using static Content.Cities.CarParkPlan;
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Cities;

/// <summary>The car park: its lanes, which are always there, and the bays and garage that replace its flower beds.</summary>
sealed class CarPark(CarParkPlan plan, CityLook look)
{
    /// <summary>The bays that come with the car park. Its plot lies over them.</summary>
    const int FirstBays = 2;

    const float GarageHeight = 1.65f;
    const float GarageWidth = 2.9f;
    /// <summary>
    /// The space kept free between the garage and the lane at either end, so that a car can turn in
    /// and out.
    /// </summary>
    const float RoomToLeave = 2.4f;
    /// <summary>
    /// A yaw of 180 looks from the back aisle to the front lane, towards smaller Z. Arrows at yaw 0
    /// point the other way.
    /// </summary>
    const float TowardsStreet = 180;
    const float TowardsExit = 270;

    public static readonly Vector2 PlotSize = new(7.4f, 2.4f);

    /// <summary>
    /// Three plantings made once per car park. AddLine makes a new object from one of them for
    /// every bay that needs a bed.
    /// </summary>
    readonly Model[] beds =
    [
        Bed(Greenery.Flowers(1.9f, 1.1f, Palette.Rose, Palette.White)),
        Bed(Greenery.Bush.At(0.4f).With(Greenery.Daisies(Palette.White).Scaled(0.7f).At(-0.5f))),
        Bed(Greenery.Flowers(1.9f, 1.1f, Palette.Gold, Palette.Coral)),
    ];

    /// <summary>
    /// What remains between the lanes after RoomToLeave at both ends: lanes 12 apart give a garage
    /// 7.2 long. The plan must keep them well over 4.8 apart.
    /// </summary>
    float GarageLength => plan.BackAisle - FrontLane - 2 * RoomToLeave;

    /// <summary>
    /// Halfway between the lanes, since the room at both ends is equal. Lawn, pavilion, obstacle
    /// and the garage's drive points all start from this spot.
    /// </summary>
    Spot GarageMiddle => new(plan.GarageLane, (plan.BackAisle + FrontLane) / 2, TowardsStreet);

    /// <summary>Adds the yard to the parent and returns the building, which stands in it.</summary>
    public ParkingObject AddTo(SceneObject parent)
    {
        // The markings are the yard object itself, lowered or raised to road level. Whatever
        // should stand at ground level inside it has to undo that height, as the lift and its
        // flower bed do.
        var yard = parent.Add(Markings().ToObject("Car park", y: Streets.RoadLevel, castsShadow: false));
        yard.AddFloor(plan.Yard);
        yard.AddFloor(plan.LayBy);
        // The obstacle is there from the start and hangs on the yard, as the lawn and the later
        // pavilion fill the same rectangle.
        yard.AddObstacle(GarageMiddle, GarageWidth, GarageLength);

        var root = yard.Place(new SceneObject("Parking"), new(Line(0), plan.Bays(0).First().Z));
        var centre = root.Point("Centre", new(plan.Yard.Centre.X, plan.Yard.Centre.Y));
        root.Add(
            new BoxCollider { Centre = centre.LocalPosition, Size = new(plan.Yard.Width, 0.6f, plan.Yard.Height) }
        );
        root.Place(Signpost(out var counter), new(-2.2f, Streets.FrontOfSite, Prop.Square));
        // Holds only the lines, added in order from 0, and goes to the ParkingObject as
        // linesContainer.
        var lines = root.Add(new SceneObject("Lines"));
        for (var line = 0; line < plan.Lines; line++)
            AddLine(lines, line, yard);
        AddGarage(root, yard);

        // Cars pass the check point on the front lane at X 0 and drive up to Enter on the back
        // aisle. The way out is a second lane object at the last line's place; it has no bays and
        // hangs on the root, so it doesn't count among the children of Lines.
        return root.Add(
            new ParkingObject
            {
                Key = "parking",
                UpgradeEffects = WorldEffects.Upgrades(root, new(0, 0, FrontLane)),
                center = root.Transform,
                managerPoint = root.Point(
                    "Manager",
                    new(plan.LayBy.Max.X - 1.4f, plan.LayBy.Max.Y + 0.8f, TowardsStreet)
                ),
                enter = root.Point("Enter", new(0, plan.BackAisle)),
                checkPlacePoint = root.Point("Check", new(0, FrontLane)),
                exit = root.Point("Exit", new(plan.GarageLane, FrontLane, TowardsStreet)),
                emptyLine = Lane(root, "Way out", plan.Lines - 1).Transform,
                linesContainer = lines.Transform,
                vipPlace = root.Point("VIP place", plan.VipPlace),
                placeCounter = counter,
                availableParkingUpgrade = root.Add(Beacons.UpgradeArrow(height: 1.6f)),
            }
        );
    }

    /// <summary>The carpet that is rolled out while the limousine waits.</summary>
    public SceneObject AddCarpetTo(SceneObject parent)
    {
        // The knob sits at 0.72, just above the 0.7 of the pole.
        var post = Model.Of(
            Cylinder(0.12f, 0.05f, Palette.Gold, sides: 10),
            Cylinder(0.04f, 0.7f, Palette.Gold, sides: 6),
            Sphere(0.08f, Palette.Gold, 6).At(y: 0.72f)
        );
        // Across the ends only: the guest steps straight over the carpet from the car.
        var rope = Tube(0.035f, Palette.Cherry.Shaded(0.25f), [(0, 0.64f, -0.5f), (0, 0.5f, 0), (0, 0.64f, 0.5f)], 4);
        // The plates lie at 0.033, 0.036 and 0.038, a few thousandths apart, so that they don't
        // flicker through each other. The red plate is 0.16 smaller both ways, which leaves a gold
        // border of 0.08 all round. Posts stand at the four corners, 3.2 by 1 apart, and a rope 1
        // long closes each end.
        var carpet = Model.Of(
            Plate(3.2f, 1, Palette.Gold).At(y: 0.033f),
            Plate(3.04f, 0.84f, Palette.Cherry).At(y: 0.036f),
            Plate(3.04f, 0.05f, Palette.Cherry.Lighter(0.2f)).Row(2, z: 0.6f).At(y: 0.038f),
            post.Grid(2, 2, 3.2f, 1),
            rope.Row(2, x: 3.2f)
        );
        // The centre is 0.8 beyond the lay-by and the carpet 1 deep, so it begins 0.3 from the
        // edge where the car stops, level with the manager's point.
        return parent.Place(
            carpet.ToObject("VIP carpet", castsShadow: false),
            new(plan.VipPlace.X, plan.LayBy.Max.Y + 0.8f)
        );
    }

    // Wall to wall across the bay, so the lawns of neighbouring bays that are not built yet meet in one island.
    static Model Bed(Model planting) =>
        Model.Of(
            SoftBlock(LawnDepth, 0.16f, BayWidth - 0.02f, Palette.Kerb, 0.05f),
            Plate(LawnDepth - 0.26f, BayWidth - 0.12f, Palette.Grass).At(y: 0.165f),
            planting.At(y: 0.16f)
        );

    // Bold lines on three sides and a letter in the middle, so that a bay reads as one from the opening zoom, with a
    // car in it or without. The letter is turned so that it reads upright on either side of the lane.
    static Model BayPaint(float yaw)
    {
        // The width of a painted stripe. Inside this method the name hides the Line method that
        // gives a lane's position.
        const float Line = 0.14f;
        // Mixes 35 percent of asphalt into the paint, so the letter stays fainter than the lines
        // round the bay.
        var letter = Flat(Outline.Text("P", 0.9f), Colour.Lerp(Palette.RoadPaint, Palette.Asphalt, 0.35f));
        return Model.Of(
            Plate(BayWidth, BayLength, Palette.Asphalt.Lighter(0.12f)).At(y: 0.003f),
            Plate(Line, BayLength, Palette.RoadPaint).Row(2, x: BayWidth - Line).At(y: 0.006f),
            Plate(BayWidth, Line, Palette.RoadPaint).At(y: 0.006f, z: (BayLength - Line) / 2),
            letter.Turned(yaw > 180 ? 180 : 0).At(y: 0.006f, z: -0.2f),
            SoftBlock(1, 0.1f, 0.14f, Palette.Gold, 0.04f).At(z: BayLength / 2 - 0.4f)
        );
    }

    /// <summary>
    /// Returns the sign and hands out the text on it, which AddTo passes on as placeCounter.
    /// </summary>
    static SceneObject Signpost(out WorldText counter)
    {
        var sign = StreetFurniture
            .Signpost("P", Palette.Cobalt)
            .With(RoundedBox(0.9f, 0.55f, 0.14f, Palette.Navy).At(y: 1.42f))
            .ToObject("Sign");
        var display = sign.Add(new SceneObject("Free places"));
        // The panel is 0.14 thick, so its face lies at 0.07 and the text at 0.09 clears it by
        // 0.02. The half turn below makes the text readable from that side.
        display.Transform.LocalPosition = new(0, 1.42f, 0.09f);
        display.Transform.LocalEulerAngles = new(0, 180, 0);
        counter = display.Add(new WorldText { FontSize = 0.48f, Colour = Palette.LightLeaf });
        return sign;
    }

    /// <summary>
    /// Makes a point at the back end of a lane, facing the street, with a child named exit at the
    /// front end, turned towards the way out. AddLine uses it for lines with bays and AddTo for the
    /// way out.
    /// </summary>
    SceneObject Lane(SceneObject parent, string name, int line)
    {
        var lane = parent.Point(name, new(Line(line), plan.BackAisle, TowardsStreet)).SceneObject;
        lane.Point("exit", new(Line(line), FrontLane, TowardsExit));
        return lane;
    }

    /// <summary>
    /// Builds one lane with its bays. For each bay it adds paint, an obstacle and, unless the bay
    /// is there from the start, a flower bed that the bay replaces.
    /// </summary>
    void AddLine(SceneObject lines, int line, SceneObject yard)
    {
        var lane = Lane(lines, "Line", line);
        // Paint depends only on the yaw, so one model per direction is enough for the line.
        // Looking up a float is fine here, as the yaws come straight from the plan and are not
        // calculated in between.
        var paints = new Dictionary<float, Model>();
        foreach (var (index, spot) in plan.Bays(line).Index())
        {
            var paint = paints.TryGetValue(spot.Yaw, out var made) ? made : paints[spot.Yaw] = BayPaint(spot.Yaw);
            var bay = lane.Place(paint.ToObject("Bay", castsShadow: false), spot);
            // The bays of a row join into one block from the lane's edge to the next line's noses, so people keep
            // to the lanes, in sight, and never squeeze between parked cars.
            var (block, depth) = BayBlock(spot);
            // Comes before the check for the first bays, so that every bay blocks walkers, whether
            // it is built, still a lawn or free from the start.
            yard.AddObstacle(block, BayWidth, depth);
            if (line == 0 && index < FirstBays)
                continue;
            var bed = yard.Place(
                beds[(index / 2 + line) % beds.Length].ToObject("Flower bed"),
                BayLawn(spot).Facing(0)
            );
            // The bed hangs on the yard and is only named as a target here. As a child of the bay
            // it would appear and vanish together with it instead of giving way to it.
            bay.Add(new EnableDuplicator { targets = [bed] });
        }
    }

    void AddGarage(SceneObject root, SceneObject yard)
    {
        // Built and the garage plot are two separate groups at the same places, handed to
        // UndergroundParking as parking and grass so that one can take the place of the other.
        var garage = root.Add(new SceneObject("Underground"));
        var built = garage.Add(new SceneObject("Built"));
        built.Place(Pavilion().ToObject("Pavilion"), GarageMiddle);
        // The yard lies at road level, so the kiosk is shifted by the opposite amount to stand on
        // the ground.
        built.Place(StreetFurniture.Kiosk("P", Palette.Cobalt).At(y: -Streets.RoadLevel).ToObject("Lift"), plan.Lift);

        var unbuilt = yard.Add(new SceneObject("Garage plot"));
        unbuilt.Place(GaragePlot().ToObject("Lawn"), GarageMiddle);
        unbuilt.Place(
            Greenery.FlowerBed(2, 1.8f, look.Accent, Palette.White).At(y: -Streets.RoadLevel).ToObject("Flower bed"),
            plan.Lift
        );
        // Covers the lift's place for both the flower bed and the kiosk, so it is added once, to
        // the yard.
        yard.AddObstacle(plan.Lift, 2.1f, 1.9f);

        // The car drives along one line through the garage. The walls stand 2.4 from each lane, so
        // Down, 3 from the back aisle, is 0.6 inside the building, Up is 2.1 inside the other end
        // and Exit 0.6. The lift door point is 1.25 ahead of the lift, 0.3 clear of its obstacle,
        // which reaches 0.95.
        garage.Add(
            new UndergroundParking
            {
                enter = garage.Point("Enter", GarageMiddle with { Z = plan.BackAisle }),
                downPoint = garage.Point("Down", GarageMiddle with { Z = plan.BackAisle - 3 }),
                place = garage.Point("Place", GarageMiddle),
                upPoint = garage.Point("Up", GarageMiddle with { Z = FrontLane + 4.5f }),
                exit = garage.Point("Exit", GarageMiddle with { Z = FrontLane + 3 }),
                customerResp = garage.Point("Lift door", plan.Lift.Ahead(1.25f)),
                parking = built,
                grass = unbuilt,
            }
        );
    }

    /// <summary>
    /// Has the same footprint as the pavilion, so the one covers the other's ground exactly. The
    /// grass lies at 0.165, just over the kerb's 0.16, and is 0.3 smaller, which leaves a rim of
    /// 0.15.
    /// </summary>
    Model GaragePlot() =>
        Model.Of(
            SoftBlock(GarageWidth, 0.16f, GarageLength, Palette.Kerb),
            Plate(GarageWidth - 0.3f, GarageLength - 0.3f, Palette.Grass).At(y: 0.165f),
            Model.Of(look.Trees[0]).Scaled(0.85f).At(y: 0.1f, z: 0.6f),
            Greenery.FloweringBush(Palette.White).At(y: 0.15f, z: 0.9f - GarageLength / 2)
        );

    /// <summary>
    /// The wall decorations are laid out on a box 0.02 larger than the building, so they stand 0.01
    /// clear of the walls. Five blocks of 0.29 stack up to 1.45, the height of the gate, with gold
    /// at top and bottom. The number of windows is rounded down: a garage 7 long gets five, 1.2
    /// apart. Roof plants are measured from GarageHeight and the building's length, so they move
    /// along when either changes.
    /// </summary>
    Model Pavilion() =>
        Model.Of(
            SoftBlock(GarageWidth, GarageHeight, GarageLength, Palette.Porcelain),
            Faces(
                GarageWidth + 0.02f,
                GarageLength + 0.02f,
                Model.Of(
                    Decal(2.1f, 1.45f, Palette.Ink).Gradient(Palette.Charcoal, Palette.Ink).At(y: 0.725f),
                    Model
                        .Of(5, i =>
                            Box(0.2f, 0.29f, 0.06f, i % 2 == 0 ? Palette.Gold : Palette.Charcoal)
                                .At(1.15f, 0.145f + i * 0.29f)
                        )
                        .Paired()
                ),
                Model
                    .Of(
                        Decal(0.94f, 0.64f, Palette.White),
                        Decal(0.8f, 0.5f, Palette.Navy).Gradient(Palette.Navy, Palette.Cobalt).At(z: Layer),
                        Decal(0.05f, 0.5f, Palette.White).Row(3, x: 0.2f).At(z: 2 * Layer)
                    )
                    .Row((int)(GarageLength / 1.2f), x: 1.2f)
                    .At(y: 1)
            ),
            SoftBlock(GarageWidth + 0.12f, 0.2f, GarageLength + 0.12f, Palette.Kerb),
            FlatRoof(GarageWidth, GarageLength, Palette.Cobalt, Palette.Grass)
                .Scaled(y: 0.6f)
                .At(y: GarageHeight - 0.03f),
            Greenery.Flowers(1.2f, GarageLength - 2, Palette.Rose, Palette.White).At(y: GarageHeight),
            Greenery.Bush.Scaled(0.6f).At(0.75f, GarageHeight, 0.7f - GarageLength / 2),
            Greenery.FloweringBush(Palette.Gold).Scaled(0.6f).At(-0.75f, GarageHeight, 0.7f - GarageLength / 2),
            // Its post stands inside the building, so the sign rises clear of the roof garden.
            StreetFurniture
                .Signpost("P", Palette.Cobalt)
                .Scaled(0.8f)
                .At(y: GarageHeight - 1.1f, z: GarageLength / 2 - 0.4f)
        );

    /// <summary>
    /// Draws all the paint on the road outside the bays as a single model in yard coordinates,
    /// which AddTo turns into the yard object.
    /// </summary>
    Model Markings()
    {
        // The tip lies at 0.7 and the tail at -0.6, so an unturned arrow points from the front
        // lane to the back aisle.
        var arrow = Flat(
            Outline.Of(
                (-0.1f, -0.6f),
                (0.1f, -0.6f),
                (0.1f, 0.1f),
                (0.36f, 0.1f),
                (0, 0.7f),
                (-0.36f, 0.1f),
                (-0.1f, 0.1f)
            ),
            Palette.RoadPaint
        );
        // Two arrows lead in along X 0 and one leads out of the garage lane. Each line adds three:
        // down its middle, along the back aisle and along the front lane, so four lines make 15
        // arrows in all.
        Spot[] arrows =
        [
            new(0, 3),
            new(0, GarageMiddle.Z + 1),
            new(plan.GarageLane, 3, TowardsStreet),
            .. Enumerable
                .Range(0, plan.Lines)
                .SelectMany(line =>
                    new Spot[]
                    {
                        new(Line(line), GarageMiddle.Z - 1, TowardsStreet),
                        new(Line(line) + 2.8f, plan.BackAisle - 0.2f, TowardsExit),
                        new(Line(line) - 2.8f, FrontLane, TowardsExit),
                    }
                ),
        ];
        // Paired mirrors the star at 1.6 to the other side of the letters.
        var vip = Model.Of(
            Flat(Outline.RoundedRectangle(4.8f, 1.5f, 0.3f).Border(0.08f), Palette.Gold),
            Flat(Outline.Text("VIP", 0.7f), Palette.Gold),
            Flat(Outline.Star(0.3f), Palette.Gold).At(x: 1.6f).Paired()
        );
        // Where the guests from a line cross the back aisle on their way to the salon.
        var crossing = Plate(0.38f, 2.2f, Palette.RoadPaint).Row(5, x: 0.72f);
        // Arrows are turned before they are moved, so they spin about their own middle and not
        // about the yard's. The final 0.005 lifts all paint just off the road.
        return Model
            .Of(arrows.Select(spot => arrow.Turned(spot.Yaw).At(spot.Position)))
            .With(Enumerable.Range(0, plan.Lines).Select(line => crossing.At(Line(line), 0, plan.BackAisle)))
            .With(vip.At(plan.VipPlace.Position))
            .At(y: 0.005f);
    }
}
