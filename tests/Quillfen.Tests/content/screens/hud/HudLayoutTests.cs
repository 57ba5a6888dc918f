/*
 * Measures the HUD in screen pixels. One test fills all the counters and slots and compares their
 * areas in four window sizes; the other checks that a counter still hidden already has its final
 * place. AreaOf turns an element's own rectangle into screen coordinates for the comparison.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class HudLayoutTests : HudTest
{
    [Fact]
    public void At_its_fullest_all_of_it_is_in_view_and_nothing_overlaps_in_any_window()
    {
        StartOn(floor: 1);
        // Six digits in each counter make them wide, so that overlaps show that a small balance
        // would hide.
        foreach (var type in ResourceTypes.All)
            Purse.Of(type).Add(888_888);
        MonoServices.Get<Weapons>().UnlockAll();
        Hero.Experience.Increase(1);
        string[] names = ["Settings button", "Experience", "Goals", "Weapons slot", "Drone slot", "Bag", "Perk"];
        SceneObject[] parts = [.. names.Concat(ResourceTypes.All.Select(type => type.Name)).Select(Named)];

        foreach (var size in (Vector2[])[new(540, 960), new(768, 1024), new(1280, 720), new(360, 800)])
        {
            Stage.ScreenSize = size;
            // Gives the layout time to settle after the change of size, before any area is
            // measured.
            Play(1);
            var areas = Array.ConvertAll(parts, AreaOf);
            for (int i = 0; i < parts.Length; i++)
            {
                Assert.True(
                    parts[i].IsLive
                        && Vector2.Clamp(areas[i].Min, Vector2.Zero, size) == areas[i].Min
                        && Vector2.Min(areas[i].Max, size) == areas[i].Max,
                    $"{parts[i]} is not in view at {size}."
                );
                // Stops below i, so a pair is compared once and a part is not compared with
                // itself.
                for (int j = 0; j < i; j++)
                {
                    // The size of the common area: spans 0 to 100 and 90 to 150 share 100 - 90 =
                    // 10. It counts as an overlap only if both axes are above zero, so parts that
                    // merely touch pass.
                    var shared = Vector2.Min(areas[i].Max, areas[j].Max) - Vector2.Max(areas[i].Min, areas[j].Min);
                    Assert.False(shared is { X: > 0, Y: > 0 }, $"{parts[i]} overlaps {parts[j]} at {size}.");
                }
            }
        }
    }

    [Fact]
    public void A_hidden_counter_waits_where_it_will_appear()
    {
        StartOn(floor: 0);
        Purse.Of(ResourceTypes.Blue).Add(1);
        Play(0.5f);
        var landing = MonoServices.Get<UI_SpecificResourceProvider>().Get(ResourceTypes.Stone)!.Attraction;
        // Taken while there is no stone yet, so this is the place that things fly to before the
        // counter shows.
        var before = landing.Position;

        Purse.Of(ResourceTypes.Stone).Add(1);
        Play(0.5f);

        Assert.InRange(Vector3.Distance(before, landing.Position), 0, 0.01f);
    }

    private static Rect AreaOf(SceneObject part)
    {
        // Both corners go from the element to the world and then to the screen through its canvas,
        // so scaling by the window size is included.
        var (canvas, rect) = (part.FindAbove<Canvas>()!, part.Require<Element>().Rect);
        var (min, max) = (OnScreen(rect.Min), OnScreen(rect.Max));
        return new Rect(min, max - min);

        Vector2 OnScreen(Vector2 corner) => canvas.ToScreen(part.ToWorld(new Vector3(corner, 0)))!.Value;
    }
}
