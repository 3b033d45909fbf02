/*
 * Casts rays at box colliders placed on the stage and compares what comes back. BoxAt puts a
 * unit-scaled box on the Z axis, which the shared ray runs along from the origin.
 */
namespace Engine.Tests.Physics;

public sealed class RaycasterTests : EngineTest
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_box_is_hit_where_its_object_turns_and_stretches_it()
    {
        var box = BoxAt(10);
        box.Centre = new(1, 0, 0);
        box.Transform.EulerAngles = new(0, 90, 0);
        box.Transform.LocalScale = new(4, 1, 1);

        // Turned by 90 degrees, local X runs towards the ray's origin: the centre moves 1 × 4 to z
        // = 6, and the half length of 2 brings the near face to 4.
        Assert.True(Raycaster.TryCast(Ahead, out var hit));
        Assert.Equal(4, hit.Distance, tolerance: 0.001f);
        Assert.False(Raycaster.TryCast(Ahead with { Origin = new(0.6f, 0, 0) }, out _));
    }

    [Fact]
    public void Hits_come_nearest_first_and_leave_out_what_cannot_be_hit()
    {
        var (far, near) = (BoxAt(8), BoxAt(3));
        BoxAt(0);
        BoxAt(-3);
        BoxAt(30);
        BoxAt(4).Enabled = false;
        BoxAt(5).SceneObject.SetActive(false);
        BoxAt(6).SceneObject.Layer = 2;
        BoxAt(7).Transform.LocalScale = Vector3.Zero;

        Assert.Equal([near, far], Raycaster.CastAll(Ahead, maxDistance: 20, layerMask: 1).Select(hit => hit.Collider));
    }

    static BoxCollider BoxAt(float z)
    {
        var box = Stage.Create("Box").Add<BoxCollider>();
        box.Transform.Position = new(0, 0, z);
        return box;
    }
}
