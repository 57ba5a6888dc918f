/*
 * Visits the puzzle spot twice, once to compare the visible pieces with the lands built, and once
 * to see that they no longer pop.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public sealed class PuzzleWindowTests : ScreensTest
{
    [Fact]
    public void The_map_has_a_piece_in_view_for_every_built_land_and_pops_each_only_once()
    {
        var (window, tiles) = (Scene.Find<UI_PuzzleProgress>()!, MonoServices.Get<Tiles>());
        var spot = InTown<PuzzleProgress>()._detection;
        Enter(spot);
        Play(1);

        var pieces = window._images.Where(piece => piece.Enabled).ToArray();
        // Current counts the lands still to be built: with a maximum of 10 and 7 left, 3 pieces
        // must show.
        Assert.Equal(tiles.Maximum - tiles.Current, pieces.Length);
        Assert.All(pieces, piece => Assert.NotNull(piece.Sprite));
        Assert.All(pieces, piece => Assert.True(HitTest.Lands(HitTest.ScreenPointOf(piece)!.Value, window._visuals)));
        Click(window._button);
        Assert.False(window._visuals.Active);

        StandAt(TownPlan.Spawn);
        // No time is played after this step, so pieces that popped again would be caught before
        // reaching full scale.
        StandAt(spot.Owner.Position);
        Assert.True(window._visuals.Active);
        Assert.All(pieces, piece => Assert.Equal(Vector3.One, piece.Owner.LocalScale));
    }
}
