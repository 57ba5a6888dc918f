/*
 * Loads shipped floors and compares the land, sea and sun in the scene with the theme they should
 * come from. The second test checks that the sea's pause flag follows the list in WindowsManager.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class ClimateTests : ShippedFloorTest
{
    [Fact]
    public void A_floor_brings_its_own_ground_water_and_light_but_the_town_keeps_its_meadow()
    {
        Load(floor: 2);
        // Any of the theme's fields will do, as a land may wear any one of them.
        var frost = Enumerable.Range(0, Landscape.Fields).Select(Themes.Frost.Landscape.Field);

        Assert.Contains(TurfAt(new Vector3(0, 0, 24)), frost);
        Assert.Contains(TurfAt(new Vector3(0, 0, 36)), frost);
        Assert.Same(Themes.Meadow.Landscape.Lawn, TurfAt(Vector3.Zero));
        Assert.Equal(Themes.Frost.Water, Ocean.Material.Color);
        Assert.Equal(Themes.Frost.Sunlight, Scene.Find<Climate>()!.Sun.Color);

        static Mesh? TurfAt(Vector3 point) =>
            Lands.LooksOf(LandAt(point)!).FindBelow<MeshView>(includeInactive: true)!.Mesh;
    }

    [Fact]
    public void The_sea_stands_still_while_a_window_is_open()
    {
        Load(floor: 0);
        var (windows, window) = (MonoServices.Get<WindowsManager>(), new Window());

        windows.Add(window);
        // The flag is read only after a frame, which gives the scene time to pass the change on.
        Frames();
        Assert.Equal(1, Ocean.Material.IntegerNamed(Material.IsPaused));

        windows.Remove(window);
        Frames();
        Assert.Equal(0, Ocean.Material.IntegerNamed(Material.IsPaused));
    }

    private sealed class Window : IWindow
    {
        /// <summary>
        /// Does nothing, so the window stays listed until the test removes it.
        /// </summary>
        public void Close() { }
    }
}
