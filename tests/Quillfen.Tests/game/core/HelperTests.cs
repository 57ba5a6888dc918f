/*
 * Pins down the small helpers by example: how numbers are shortened and split, how a move becomes
 * a direction, which point counts as nearest, how a turn is damped and what a checker finds.
 */
namespace Quillfen.Tests;

public sealed class HelperTests : InterfaceTest
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.234K")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(2.5e6, "2.5M")]
    [InlineData(3e9, "3B")]
    public void Large_numbers_get_a_suffix(float number, string text) =>
        Assert.Equal(text, AbbrevationUtility.AbbreviateNumber(number));

    /// <summary>
    /// 10 over 3 is 3 with 1 left, and the remainder goes out one unit at a time from the front: 4,
    /// 3, 3. -7 over 2 truncates to -3 and -3, and zero parts give an empty array.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 4, 3, 3 })]
    [InlineData(2, new[] { 1, 1, 0, 0, 0 })]
    [InlineData(-7, new[] { -3, -3 })]
    [InlineData(7, new int[0])]
    public void A_split_puts_the_larger_parts_first(int number, int[] parts) =>
        Assert.Equal(parts, number.Split(parts.Length));

    /// <summary>
    /// The larger absolute distance picks the axis, so (4, -3) goes right. No move at all is a tie
    /// too, and comes out as down.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 1)]
    [InlineData(4, -3, 1, 0)]
    [InlineData(-4, 3, -1, 0)]
    [InlineData(0, 0, 0, -1)]
    public void A_move_goes_its_longer_way_and_a_tie_is_vertical(float dx, float dy, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), DirectionHelper.GetVector(DirectionHelper.GetDirection(new(dx, dy))));

    [Fact]
    public void Of_two_points_as_near_the_later_wins()
    {
        List<Vector3> points = [Vector3.UnitX, Vector3.UnitZ, new(5)];
        Assert.Equal(Vector3.UnitZ, points.ShortestDistanceVector(Vector3.Zero));
    }

    [Fact]
    public void A_damped_turn_goes_the_short_way_round_and_settles()
    {
        // From 350 to 20 degrees is 30 through zero and 330 the other way, so straying more than
        // 30 from 350 means the long way round.
        var (turned, target) = (Rotations.FromAngles(new(0, 350, 0)), Rotations.FromAngles(new(0, 20, 0)));
        var velocity = Vector3.Zero;
        for (int i = 0; i < 90; i++)
        {
            Frames();
            turned = QuaternionHelper.SmoothDampQuaternion(turned, target, ref velocity, 0.2f);
            Assert.InRange(Maths.DegreesBetween(350, turned.ToAngles().Y), 0, 30.01f);
        }
        Assert.Equal(20, turned.ToAngles().Y, 0.1f);
    }

    [Fact]
    public void A_checker_looks_past_what_it_does_not_want_and_no_further_than_its_reach()
    {
        Place(new CollisionBox { Size = Vector3.One }, new(0, 2, 2));
        var wanted = Place(new CollisionBox { Size = Vector3.One, IsTrigger = true }, new(0, 2, 5))
            .Owner.Add(new Followable());
        // The nearer box has no Followable and must not stop the search. The wanted one is at z =
        // 5, within a reach of 10 but beyond the 4 used below.
        var checker = new Checker<Followable>(Thing(), 10, Layers.All);

        Assert.True(checker.CheckForward());
        Assert.Same(wanted, checker.Found);
        Assert.False(checker.CheckDown());
        Assert.False(new Checker<Followable>(Thing(), 4, Layers.All).CheckForward());
    }
}
