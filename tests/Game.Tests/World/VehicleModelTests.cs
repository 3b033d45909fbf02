using Content.Models.Vehicles;
using Game.Tests.Foundation;

namespace Game.Tests.Presentation;

public sealed class VehicleModelTests
{
    // From the opening zoom a unit is some 27 pixels: a corner more than a pixel off the surface would show. The
    // stand-ins for the round parts should save at least a quarter of the coarse cut's triangles.
    [Fact]
    public void Drawn_small_every_vehicle_has_far_fewer_triangles_and_keeps_to_its_surface() =>
        Sandbox.Run(_ =>
        {
            SceneObject[] vehicles =
            [
                .. Vehicles.Bodies().Select(body => body.SceneObject),
                Vehicles.Limousine().SceneObject,
                Vehicles.Bus().SceneObject,
            ];
            Assert.All(vehicles, vehicle =>
            {
                var mesh = vehicle.Find<MeshRenderer>()!.Mesh!;
                Assert.InRange(mesh.Coarsest.TriangleCount, 1, 0.75f * mesh.Coarse.TriangleCount);
                var furthest = Stray.OfCoarsest(mesh);
                Assert.True(furthest < 0.045f, $"A corner of {vehicle.Name} lies {furthest} from its surface");
            });
        });
}
