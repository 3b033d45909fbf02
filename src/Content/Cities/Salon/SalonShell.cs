/*
 * Turns a salon plan and a city's look into the hall as one scene object, together with the floors
 * and obstacles that bound walking. Each wall's outward direction decides whether it is built tall
 * or low, where it stands and how deep its obstacle is. Build leaves the first wall out for the
 * entrance, so the order of the plan's walls matters. Flat layers differ by a few thousandths in
 * height or depth, which keeps them from flickering against each other.
 */
using Content.Models;
using Content.Models.Outdoors;
using Content.Models.Props;
using static Content.Models.Outdoors.Masonry;
using static Content.Models.Props.Decals;
using static Engine.Modelling.Shapes;

namespace Content.Cities;

/// <summary>The salon without its departments and desks: the hall's floor and decor inside cutaway walls.</summary>
sealed class SalonShell(SalonPlan plan, CityLook look)
{
    const float Thickness = 0.3f;
    const float TallHeight = 3;
    const float LowHeight = 0.7f;
    const float BayLength = 2.7f;

    public SceneObject Build()
    {
        // The first wall is the doorway. Without it the rest form an open chain, so pairing each
        // wall with the next gives one pier fewer than walls, and none where the entrance has its
        // own columns.
        Wall[] walls = [.. plan.Walls.Skip(1)];
        var shell = new SceneObject("Salon").With(
            Floor().ToObject("Floor", castsShadow: false),
            Model.Of([.. walls.Select(Placed), .. walls.Zip(walls.Skip(1), Pier)]).ToObject("Walls"),
            Staging.Furnish("Decor", plan.Decor)
        );
        shell.Place(SalonEntrance.Build(plan.Walls.First().Length, look), plan.Door);
        foreach (var strip in plan.Strips)
            shell.AddFloor(strip);
        // Wall.Middle lies on the floor's edge, so a tall wall's obstacle fills 0 to 0.3 outside
        // it, and a low wall's 0 to 0.6, which takes in most of the window boxes. The added length
        // reaches 0.15 past each end and closes the corners.
        foreach (var wall in walls)
            shell.AddObstacle(
                wall.Middle.Ahead(wall.IsTall ? Thickness / 2 : Thickness),
                wall.Length + Thickness,
                wall.IsTall ? Thickness : 2 * Thickness
            );
        return shell;
    }

    Model Floor()
    {
        var outline = Outline.Of(plan.Corners);
        // A cell centred on (7.5, 8.5) asks the pattern for (7, 8), but is tested at (7.1, 8.1),
        // near its corner towards -x and -z.
        var pattern =
            from strip in plan.Strips
            from cell in strip.Cells(1)
            where plan.Covers(cell - new Vector2(0.4f))
            select look.FloorPattern((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y)).At(cell.X, 0, cell.Y);
        return Model.Of(
            Flat(outline, look.Floor).At(y: -0.002f),
            Model.Of(pattern).At(y: 0.001f),
            Flat(outline.Border(0.25f), look.Accent.Lighter(0.45f)).At(y: 0.004f),
            Model.Of(
                Trades.All.Zip(plan.Departments, (trade, spot) =>
                    Screed(trade, spot.Yaw).Turned(spot.Yaw).At(spot.Position)
                )
            )
        );
    }

    /// <summary>The floor of a room that has not opened yet, with the mark of what is to come.</summary>
    static Model Screed(Trade trade, float yaw)
    {
        var (size, tint) = (SalonPlan.DepartmentSize, trade.Colour.Lighter(0.72f).Shaded(0.05f));
        var emblem = Emblems
            .Of(trade, trade.Colour.Lighter(0.35f), trade.Colour.Lighter(0.35f))
            .Scaled(2.4f, 2.4f, 0.02f);
        // Floor turns the whole screed by the department's yaw, so taking the yaw off here cancels
        // it: the emblem ends at Prop.Square whichever way the department faces.
        return Model.Of(
            Plate(size.X, size.Y, Palette.Cream).At(y: 0.006f),
            Plate(0.96f, 0.96f, tint).Grid((int)size.X, (int)size.Y, 1, 1).At(y: 0.008f),
            Disc(1.6f, Palette.Cream, 28).At(y: 0.01f),
            emblem.Tilted(-90).Turned(Prop.Square - yaw).At(y: 0.011f)
        );
    }

    Model Placed(Wall wall)
    {
        // Half the thickness outwards puts the wall's inner face on the floor's edge, so that it
        // takes no room from the hall.
        var middle = wall.Middle.Ahead(Thickness / 2);
        return (wall.IsTall ? TallWall(wall.Length) : LowWall(wall.Length)).Turned(middle.Yaw).At(middle.Position);
    }

    /// <summary>The pillar that covers the joint between two walls.</summary>
    Model Pier(Wall before, Wall after)
    {
        var height = (before.IsTall || after.IsTall ? TallHeight : LowHeight) + 0.16f;
        // At a corner with outward directions (1, 0) and (0, 1) this moves the pier by (0.15,
        // 0.15), to the middle of the square that the two walls leave open.
        var place = after.From + (before.Outwards + after.Outwards) * Thickness / 2;
        return Model
            .Of(
                SoftBlock(0.44f, height, 0.44f, Palette.Cream),
                SoftBlock(0.56f, 0.12f, 0.56f, look.Accent).At(y: height)
            )
            .At(place.X, 0, place.Y);
    }

    Model LowWall(float length)
    {
        // Rounding down keeps bays at least 2.7 long on any wall that has room for one, and the
        // minimum of 1 avoids a division by zero on shorter walls. A length of 19 gives 7 bays of
        // about 2.71 with 6 posts between them; a single bay has no post.
        var bays = Math.Max(1, (int)(length / BayLength));
        var windowBox = Model.Of(
            SoftBlock(1.5f, 0.3f, 0.36f, Palette.White),
            Greenery.Flowers(1.45f, 0.36f, look.Accent, Palette.Butter).At(y: 0.2f)
        );
        return Model.Of(
            Block(length, LowHeight, Thickness, look.Facade),
            Block(length, 0.16f, Thickness + 0.06f, look.Facade.Shaded()),
            SoftBlock(length, 0.1f, Thickness + 0.1f, Palette.Cream, 0.04f).At(y: LowHeight),
            SoftBlock(0.3f, LowHeight + 0.16f, Thickness + 0.14f, Palette.Cream).Row(bays - 1, x: length / bays),
            windowBox.Row(bays, x: length / bays).At(z: 0.33f)
        );
    }

    Model TallWall(float length)
    {
        var bays = Math.Max(1, (int)(length / BayLength));
        // A wall 16 long has 5 bays of 3.2, centred on -6.4, -3.2, 0, 3.2 and 6.4; pictures take
        // bays 1 and 4, windows the others. The panels below, two to a bay, are 1.35 wide and 0.25
        // apart.
        var lining = Model.Of(
            Decal(length, TallHeight, look.Wallpaper).At(y: TallHeight / 2),
            Decal(length, 0.85f, Palette.Cream).At(y: 0.425f, z: 0.004f),
            Decal(length, 0.07f, look.Accent).At(y: 0.85f, z: 0.008f),
            Decal(length / bays / 2 - 0.25f, 0.45f, look.Wallpaper.Lighter(0.4f))
                .Row(2 * bays, x: length / bays / 2)
                .At(y: 0.45f, z: 0.008f),
            Model.Of(bays, i =>
                (i % 3 == 1 ? Picture() : CurtainedWindow()).At((i - (bays - 1) / 2f) * length / bays, 1.85f, 0.008f)
            )
        );
        // The lining is built facing +z, so the half turn points it into the room, with its layers
        // still stacked in the right order.
        return Model.Of(
            Block(length, TallHeight, Thickness, look.Facade),
            SoftBlock(length, 0.14f, Thickness + 0.14f, look.Facade, 0.05f).At(y: TallHeight),
            lining.Turned(180).At(z: -Thickness / 2 - 0.004f)
        );
    }

    // What hangs on the tall walls is flat, as the departments' own walls stand right against them.
    Model CurtainedWindow() =>
        Model.Of(
            Decal(Outline.Arch(1.4f, 1.7f), Palette.White),
            Decal(Outline.Arch(1.2f, 1.5f), Palette.WindowGlass)
                .Gradient(Palette.Mirror, Palette.Sky)
                .Glowing(0.8f)
                .At(z: 0.003f),
            Decal(0.06f, 1.5f, Palette.White).With(Decal(1.2f, 0.06f, Palette.White).At(y: 0.12f)).At(z: 0.006f),
            Decal(
                    Outline.Of(
                        (0.3f, 0.92f),
                        (0.92f, 0.92f),
                        (0.92f, -0.88f),
                        (0.62f, -0.88f),
                        (0.76f, -0.25f),
                        (0.48f, 0.25f)
                    ),
                    look.Accent.Lighter(0.2f)
                )
                .At(z: 0.009f)
                .Paired(),
            Decal(2, 0.06f, Palette.Brass).At(y: 0.93f, z: 0.012f)
        );

    Model Picture() =>
        Model.Of(
            Decal(Outline.RoundedRectangle(1.3f, 1.55f, 0.1f), Palette.Brass),
            Decal(1.12f, 1.37f, Palette.Butter).At(z: 0.003f),
            Billboards.Portrait(Palette.Walnut).Scaled(0.62f).At(y: -0.05f, z: 0.006f)
        );
}
