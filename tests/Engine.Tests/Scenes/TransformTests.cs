/*
 * Checks how a child's placement is worked out from its parent and how Euler angles survive the
 * trip through a rotation. Vectors are compared by distance, as rotations leave small rounding
 * errors.
 */
namespace Engine.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_under_another()
    {
        var parent = Stage.Create("parent").Transform;
        var child = parent.SceneObject.Add(new SceneObject("child")).Transform;
        child.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.EulerAngles, parent.LocalScale, parent.Position) = (new(0, 90, 0), new(2), new(0, 5, 0));
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned onto X as (2, 0, 0), then raised by
        // 5.
        AssertNear(new(2, 5, 0), child.Position);

        child.SetParent(null, keepWorldPlacement: true);
        AssertNear(new(2, 5, 0), child.LocalPosition);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new(2), child.LocalScale);
    }

    /// <summary>
    /// Negative angles come back a turn higher, as -10 becomes 350, and 360 becomes 0. At a pitch
    /// of 90 yaw and roll share an axis, and the turn is read as yaw.
    /// </summary>
    [Theory]
    [InlineData(38, 45, 0, 38, 45, 0)]
    [InlineData(-10, -90, 20, 350, 270, 20)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void Euler_angles_read_back_within_one_turn(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => AssertNear(new(readX, readY, readZ), Rotations.ToEuler(Rotations.FromEuler(x, y, z)));

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");
}
