/*
 * Checks the rooms and the cash desk as built objects: that people can reach every place, that
 * products add their props, and that each interior choice looks different. The rooms are made for
 * all trades and put on a stage in a sandbox, which also collects logged errors. Walking is tested
 * on a floor built from what stands on the stage at that moment, so placing, filling and waiting
 * must come before the floor is built.
 */
using Content;
using Content.Models.Rooms;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Tests.Foundation;

namespace Game.Tests.Rooms;

public sealed class RoomTests
{
    /// <summary>
    /// A stage index, not a count: stage 5 shows six products.
    /// </summary>
    const int LastProduct = 5;

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void Every_place_in_a_full_room_can_be_walked_to_wherever_the_room_stands(float yaw) =>
        Sandbox.Run(sandbox =>
        {
            BuildingObject[] buildings =
            [
                .. Trades.All.Select(trade => DepartmentRoom.Build(trade, yaw)),
                CashDesk.Build(1),
            ];
            foreach (var (index, building) in buildings.Index())
            {
                // The buildings stand 12 units apart, the first at -30, so a place within 5 units
                // of its own room cannot be taken for a neighbour's.
                Stage.Add(building.SceneObject.On(new(12 * index - 30, 20, yaw)));
                building.ShowStage(LastProduct);
                // Workers are switched on so that the room is as full as it can get when the floor
                // is built.
                Array.ForEach(building.Workers, worker => worker.SceneObject.SetActive(true));
            }
            // Gives the props time to settle before the floor takes account of them.
            sandbox.Runtime.StepFor(3);
            Stage
                .Add(new SceneObject("Hall").With(new FloorArea { Width = 100, Depth = 100 }))
                .Add<WalkableFloor>()
                .Build();

            foreach (var building in buildings)
            foreach (var place in Places(building))
            {
                // Measured in the room's own space, so the limit of 5 holds at either yaw and
                // catches a point that did not turn with the room.
                var local = building.Transform.PointToLocal(place);
                Assert.True(local.Length() < 5, $"{building.Key}: {local} is outside the room.");
                Assert.True(
                    WalkableFloor.Connects(building.Enter.Position, place),
                    $"{building.Key}: no way to {local}."
                );
            }
            Assert.Empty(sandbox.Errors);
        });

    [Fact]
    public void Each_product_brings_its_props_and_keeps_the_earlier_ones() =>
        Sandbox.Run(sandbox =>
        {
            var room = DepartmentRoom.Build(Trade.Spa);
            Stage.Add(room.SceneObject);
            // The jump from 1 to 4 must bring the skipped products too: at stage 4 the first five
            // are expected, in the order of the trade's list.
            foreach (var stage in (int[])[0, 1, 4, LastProduct])
            {
                room.ShowStage(stage);
                sandbox.Runtime.StepFor(0.2);
                var shown = room.Transform.FindChild("Products")!.Children.Where(props => props.SceneObject.IsActive);
                Assert.Equal(Trade.Spa.Products.Take(stage + 1), shown.Select(props => props.SceneObject.Name));
            }
        });

    [Fact]
    public void Every_row_of_an_aspect_puts_a_different_shape_in_the_room_and_has_a_picture() =>
        Sandbox.Run(sandbox =>
        {
            foreach (var trade in Trades.All)
            {
                var room = DepartmentRoom.Build(trade);
                Stage.Add(room.SceneObject);
                foreach (var aspect in Interiors.For(trade).Cast<BuildingCustomizationData>())
                {
                    // Single makes the test fail when a room has no point, or more than one entry,
                    // for this kind of part.
                    var point = room.partPoints.Single(part => part.Type == aspect.PartType).Points[0];
                    HashSet<int> shapes = [];
                    foreach (var (index, row) in aspect.Rows.Cast<BuildingPartModelRow>().Index())
                    {
                        aspect.Show(room, index);
                        // Shapes are told apart by their triangle count, and Add returns false for
                        // one already seen, so each row of an aspect needs a count of its own.
                        Assert.True(
                            shapes.Add(point.FindInChildren<MeshRenderer>()!.Mesh!.TriangleCount),
                            $"{aspect} {index}"
                        );
                        // An icon that drew nothing would hold only zeros, so at least one byte at
                        // full value is required.
                        Assert.Contains(byte.MaxValue, ((PixelTexture)row.Icon!.TextureFor(row.Icon.Size)).Pixels);
                    }
                }
            }
            Assert.Empty(sandbox.Errors);
        });

    /// <summary>
    /// Collects the points that staff and customers walk to. A queue with places is required, while
    /// seats are added only if the queue has them.
    /// </summary>
    static IEnumerable<Vector3> Places(BuildingObject building) =>
        [
            building.ManagerPoint.Position,
            .. building.Workers.Select(worker => worker.InteractPoint.Position),
            .. building.Queue!.queuePlaces!.Points,
            .. (building.Queue as QueueWithSeats)?.seats.Select(seat => seat.Point.Position) ?? [],
        ];
}
