/*
 * Builds the map's sheet: two labels, a sea with waves, and a grid of pieces that start without
 * sprites. One array of pieces goes both to PuzzleChart, which gives the lands their sprites and
 * fits the grid to the sea, and to UI_PuzzleProgress, which also gets the sheet's close button and
 * the pop sound.
 */
namespace Quillfen.Content;

/// <summary>The map of the floor, on which each land that is bought puts its piece.</summary>
static class PuzzleWindow
{
    public static void AddTo(SceneObject scene)
    {
        var canvas = ShopSheet.AddCanvas(scene, "Map");
        var dialog = ShopSheet.AddDialog(canvas, "Map", Palette.Teal, height: 720);
        var floor = dialog.Page.AddLabel("", TextStyle.Heading, Spot.TopBand(-6, 30));
        floor.Owner.Add(new LevelCompletedLabel { _text = floor });
        var count = dialog.Page.AddLabel("", TextStyle.Number, Spot.BottomBand(-4, 36));
        count.Owner.Add(new UI_PuzzleTilesLeft { _text = count });

        var sea = dialog.Page.AddPicture(Surfaces.Hollow, Palette.Sea, Spot.Fill(0, 30, 0, 38));
        AddWaves(sea.Owner);
        // Has no size, so the pieces' places count from a single point, which PuzzleChart then
        // scales and moves.
        var grid = sea.Owner.AddBox("Pieces", Spot.Sized(0, 0));
        // A piece's index is its cell number, 0 to 255, and PuzzleChart looks pieces up by it, so
        // the order must hold. Cell 17 lies at (64, -64).
        Picture[] pieces = [.. Enumerable.Range(0, PuzzleChart.Side * PuzzleChart.Side).Select(i => AddPiece(grid, i))];
        sea.Owner.AddIcon(MapPieces.Compass, Spot.BottomRight(8, 8, 76, 76));
        sea.Owner.Add(
            new PuzzleChart
            {
                _sea = sea,
                _grid = grid,
                _pieces = pieces,
            }
        );
        canvas.Add(
            new UI_PuzzleProgress
            {
                _visuals = dialog.Owner,
                _button = dialog.Close.Pressable(),
                _holder = grid,
                _images = pieces,
                _audio = Sfx.Of(Sounds.Pop),
            }
        );
    }

    private static void AddWaves(SceneObject sea)
    {
        for (int i = 0; i < 18; i++)
        {
            // Three columns 160 apart, shifted by up to 44, with each wave 28 lower than the last,
            // from 250 down to -226. Wave 4 is in the middle column at 138.
            var (x, y) = ((i % 3 - 1) * 160 + Scatter.Between(-44, 44, i), 250 - i * 28);
            sea.AddPicture(MapPieces.Wave, Color.White with { A = 0.3f }, Spot.Center(x, y, 44, 16));
        }
    }

    /// <summary>The piece has the pop, and its frame has the blink.</summary>
    private static Picture AddPiece(SceneObject grid, int cell)
    {
        // The pop peaks at 1.3 times full size after 0.18 s. The curve then ends at 1 / 1.3, which
        // brings the scale back to exactly 1.
        const float overshoot = 1.3f;
        var at = PuzzleChart.PlaceOf(cell);
        var frame = grid.AddBox("Frame", Spot.Center(at.X, at.Y, PuzzleChart.Pitch, PuzzleChart.Pitch));
        // The negative margin makes the piece 2 larger than its frame on each side, so
        // neighbouring pieces overlap and leave no gap.
        var piece = frame.AddIcon(null, Spot.Fill(-2));
        Animations.Scale(piece.Owner, 0, overshoot, new(0.3f, Curve.Through((0, 0), (0.6f, 1), (1, 1 / overshoot))));
        frame.Add(
            new Animations
            {
                _type = AnimationsType.ImageColor,
                _percentageSettings = new(new(0.4f, Curve.Smooth, Loop: true)),
                _imageSettings = new(new(Color.White, Palette.Orange)) { _renderer = piece },
            }
        );
        return piece;
    }
}
