/*
 * Checks node transforms and the camera against positions worked out by hand, with +Z as forward,
 * +X as right and +Y as up.
 */
namespace LastLift.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// Forward starts as (0, 0, 1). Pitch 30 tips it down to (0, -0.5, 0.866) and yaw 90 then turns
    /// the 0.866 onto X. Roll 45 spins about forward itself, so it does not show in the result.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Angles_apply_roll_then_pitch_then_yaw_and_read_back(
        float pitch, float yaw, float roll, float x, float y, float z)
    {
        var node = new Node("Turned") { LocalAngles = new Vector3(pitch, yaw, roll) };

        AssertNear(new Vector3(x, y, z), node.Forward);
        Assert.True(Quaternion.FromAngles(node.Angles).AngleTo(node.Rotation) < 0.1f);
        AssertNear(node.Forward, Quaternion.Facing(node.Forward) * Vector3.Forward);
    }

    [Fact]
    public void A_child_follows_its_parent_and_survives_a_scale_of_zero()
    {
        var parent = new Node("Parent") { LocalAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = parent.Child("Child", Vector3.Forward);
        AssertNear(new Vector3(2, 0, 0), child.Position);

        parent.Position = Vector3.Up;
        AssertNear(new Vector3(2, 1, 0), child.Position);

        // A Y scale of 0 flattens the child's local height, so the 4 asked for below is lost and
        // the child stays at the parent's height of 1.
        parent.LocalScale = new Vector3(1, 0, 1);
        child.Position = new Vector3(3, 4, 5);
        AssertNear(new Vector3(3, 1, 5), child.Position);
    }

    [Fact]
    public void The_camera_counts_from_the_bottom_left_and_finds_its_way_back()
    {
        var camera = new Node("Eye") { LocalAngles = new Vector3(0, 90, 0) }.Add(new Camera());
        // With yaw 90 the camera looks along +X, so its right is -Z and Z = -2 lies to the right.
        var rightAndAbove = new Vector3(20, 3, -2);

        var seen = camera.ToScreen(rightAndAbove);

        Assert.True(seen.X > Screen.Centre.X && seen.Y > Screen.Centre.Y);
        AssertNear(rightAndAbove, camera.ToWorld(seen.XY, seen.Z));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
