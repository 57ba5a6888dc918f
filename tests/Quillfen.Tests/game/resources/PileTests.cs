/*
 * Checks the piles of items that stand for crystals, both the one the hero carries and the one at
 * an exchanger. Gains add items, throwing removes them over time, and the contents are saved under
 * a key for each kind of pile. CarriedPile and ExchangerPile build a new pile that loads its
 * record, so calling one after a restart shows what was saved.
 */
namespace Quillfen.Tests;

public class PileTests : MineTest
{
    private const string Key = "Player_Stacking_Inventory_Data";

    [Fact]
    public void A_gain_adds_up_to_four_items_and_the_pile_comes_back_after_a_restart()
    {
        var pile = CarriedPile();
        // One Blue makes one item, gold makes none and 30 Pink make four, which gives the five
        // items checked below.
        Give(Blue, 1);
        Give(Gold, 9);
        Give(Pink, 30);

        // The fifth of a grid three wide is in the second row and the second column.
        Assert.True(Vector3.Distance(new(-0.325f, 0.25f, 0.05f), pile.Containing[4].Owner.Position) < 1e-4f);
        Restart();
        Assert.Equal([Blue, Pink, Pink, Pink, Pink], CarriedPile().Containing.Select(slot => slot.Type));
    }

    [Theory]
    [InlineData(Key)]
    [InlineData("Exchanger_Stacking_Inventory_Data")]
    public void A_saved_item_of_no_known_resource_is_skipped(string key)
    {
        // Ruby is unknown and the last entry has no name. The Blue entry of 4 comes back as one
        // item, so Amount is what the item is worth, not a number of items.
        Preferences.Write(key, """{"Data":[{"Amount":1,"Name":"Ruby"},{"Amount":4,"Name":"Blue"},{}]}""");
        // Covers the saved Blue item, since a carried item whose crystals are gone is not
        // restored.
        Bag.Get(Blue).Balance = 4;

        Pile pile = key == Key ? CarriedPile() : ExchangerPile();

        Assert.Equal(Blue, Assert.Single(pile.Containing).Type);
    }

    [Fact]
    public void Items_left_in_the_air_by_a_quit_exchange_do_not_come_back_without_their_crystals()
    {
        var pile = CarriedPile();
        Give(Blue, 3);
        Give(Pink, 2);
        // Empties the balance without throwing the pile, the state a quit leaves when the crystals
        // are sold but their items still fly.
        Bag.Get(Blue).Balance = 0;

        Restart();

        Assert.Equal([Pink, Pink], CarriedPile().Containing.Select(slot => slot.Type));
    }

    [Fact]
    public void A_full_bag_glows_until_the_pile_is_thrown()
    {
        var pile = CarriedPile();
        Give(Blue, 49);
        Assert.False(pile._glowObject!.Active);
        Give(Blue, 1);
        Assert.True(pile._glowObject.Active);

        pile.ThrowAll([Target()]);

        // The glow ends as soon as the throw begins, while the items need about 0.4 seconds to
        // leave.
        Assert.False(pile._glowObject.Active);
        Assert.InRange(PlayUntil(() => pile.Containing.Count == 0), 0.39f, 0.5f);
        Assert.Equal("""{"Data":[]}""", Preferences.Read(Key, ""));
    }

    [Fact]
    public void A_storage_pile_grows_toward_its_share_and_leaves_in_bursts()
    {
        var storage = new CompositeResourceStorage(20, [new(Blue, 5)], "Store");
        var pile = Place(
            new ExchangerStackingInventory
            {
                _goldType = Gold,
                _slotTemplate = Slot,
                _worldSize = new(2.5f),
                _radius = 0.25f,
                _storage = true,
            }
        );
        // The three amounts add up to 55, but the pile ends at 49 items.
        foreach (int amount in (int[])[31, 19, 5])
            pile.AddStorageToData(storage, Bag.Get(Blue), amount);

        pile.ThrowAll([Target()], insta: true);

        // An instant throw removes nothing until a frame runs, then up to 24 items a frame: 49,
        // 25, 1, 0.
        foreach (int left in (int[])[49, 25, 1, 0])
        {
            Assert.Equal(left, pile.Containing.Count);
            Frames();
        }
    }

    private static SceneObject Target() => Scene.Add(new SceneObject("Target") { Position = new(5, 0, 0) });

    private ExchangerStackingInventory ExchangerPile() =>
        Place(
            new ExchangerStackingInventory
            {
                _goldType = Gold,
                _slotTemplate = Slot,
                _worldSize = new(2.5f),
                _radius = 0.25f,
            }
        );

    /// <summary>
    /// The width of 1.5 holds three items of radius 0.25 side by side.
    /// </summary>
    private StackingInventory CarriedPile() =>
        Place(
            new StackingInventory
            {
                _goldType = Gold,
                _slotTemplate = Slot,
                _worldSize = new(1.5f, 1, 1),
                _radius = 0.25f,
                _glowObject = Scene.Add(new SceneObject("Glow")),
            }
        );
}
