using Content.Models.Vehicles;
using Game.Tests.Foundation;

namespace Game.Tests.Presentation;

public sealed class VehicleModelTests
{
    // The stand-ins for the round parts should save at least a quarter of the coarse cut's triangles.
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
                Stray.AssertCoarsestKeepsToSurface(mesh, vehicle.Name);
            });
        });
}
