/*
 * Checks how pictures are packed into atlas pages, by reading the page's pixels and patches
 * directly. Corner turns a region's fractional area back into whole pixels, and Pixel reads the
 * page from there. One test looks at colour and margins around a tiny picture, the other packs
 * many sizes and compares them pair by pair.
 */
namespace Quillfen.Tests;

public class AtlasTests
{
    private static readonly Color Half = new(1, 0.5f, 0, 0.5f);

    [Fact]
    public void A_picture_lies_on_its_page_with_alpha_multiplied_in_and_its_edges_repeated_into_the_margins()
    {
        // Two columns: clear on the left, half-seen orange on the right; two rows alike.
        var region = Atlas.Pack(2, 2, [Color.Clear, Half, Color.Clear, Half]);

        var (x, y) = Corner(region);
        // Colour is stored multiplied by alpha, so 1, 0.5, 0 at alpha 0.5 becomes 0.5, 0.25, 0.
        uint orange = (Half * new Color(Half.A, Half.A, Half.A)).Pack();
        Assert.Equal(orange, Pixel(region, x + 1, y));
        // Four pixels out from the top right corner, so the margin is at least that wide and is
        // filled diagonally too.
        Assert.Equal(orange, Pixel(region, x + 5, y - 4));
        Assert.Equal(orange, Pixel(region, x + 3, y + 5));
        Assert.Equal(Color.Clear.Pack(), Pixel(region, x - 4, y + 1));
    }

    [Fact]
    public void Pictures_never_share_pixels_and_each_is_listed_for_upload()
    {
        var regions = Enumerable
            .Range(1, 40)
            .Select(size => Atlas.Pack(size, 3 * size, Paint(size * 3 * size)))
            .ToList();

        foreach (var (region, size) in regions.Zip(Enumerable.Range(1, 40)))
        {
            var (x, y) = Corner(region);
            Assert.Contains(
                region.Page.Patches,
                patch =>
                    patch.X <= x
                    && patch.Y <= y
                    && patch.X + patch.Width >= x + size
                    && patch.Y + patch.Height >= y + 3 * size
            );
        }
        // The page belongs to the comparison, because regions on different pages may have the same
        // coordinates.
        var areas = regions.Select(region => (region.Page, region.Area)).ToList();
        for (int i = 0; i < areas.Count; i++)
        for (int j = i + 1; j < areas.Count; j++)
            Assert.False(areas[i].Page == areas[j].Page && Overlap(areas[i].Area, areas[j].Area));
    }

    private static Color[] Paint(int count) => [.. Enumerable.Repeat(Color.White, count)];

    private static (int X, int Y) Corner(AtlasRegion region) =>
        ((int)MathF.Round(region.Area.Min.X * AtlasPage.Size), (int)MathF.Round(region.Area.Min.Y * AtlasPage.Size));

    private static uint Pixel(AtlasRegion region, int x, int y) => region.Page.Pixels[y * AtlasPage.Size + x];

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
