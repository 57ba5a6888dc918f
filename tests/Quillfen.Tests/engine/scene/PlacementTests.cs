/*
 * Checks rotations and the placement of objects in a tree, without a stage. Expected values follow
 * from +z being forward, +x right and +y up. Results are compared through AssertNear, as rotations
 * carry rounding errors.
 */
namespace Quillfen.Tests;

public class PlacementTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(53, 0, 0, 53, 0, 0)]
    [InlineData(-20, -90, 10, 340, 270, 10)]
    [InlineData(10, 200, 300, 10, 200, 300)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_come_back_from_a_rotation_within_a_full_turn(
        float pitch,
        float yaw,
        float roll,
        float readPitch,
        float readYaw,
        float readRoll
    ) => AssertNear(new(readPitch, readYaw, readRoll), Rotations.FromAngles(pitch, yaw, roll).ToAngles());

    [Fact]
    public void Yaw_turns_forward_to_the_right_and_pitch_looks_down()
    {
        AssertNear(Vector3.UnitX, new SceneObject("") { Angles = new(0, 90, 0) }.Forward);
        AssertNear(-Vector3.UnitY, new SceneObject("") { Angles = new(90, 0, 0) }.Forward);
        AssertNear(new Vector3(1, -2, 3).Unit(), Rotations.Facing(new(1, -2, 3)).Turn(Vector3.UnitZ));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parent()
    {
        var parent = new SceneObject("") { LocalScale = new(2), Angles = new(0, 90, 0) };
        var child = parent.AddChild("", Vector3.UnitZ);
        // The local (0, 0, 1) is doubled by the scale and turned to +x by the yaw, giving (2, 0,
        // 0).
        AssertNear(new(2, 0, 0), child.Position);

        parent.Position = new(0, 5, 0);
        child.MoveUnder(
            new SceneObject("")
            {
                Position = new(7),
                Angles = new(30, 20, 10),
                LocalScale = new(4),
            }
        );

        AssertNear(new(2, 5, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        // World scale stays 2 under a parent of scale 4, so the local scale must have become 0.5.
        AssertNear(new(2), child.WorldScale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}.");
}
