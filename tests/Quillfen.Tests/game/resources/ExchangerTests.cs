/*
 * Sets a hero beside a finished exchanger and checks what is sold, for how much, and what is left.
 * The constructor brings the hero in first, a test fills the bag, Open places the exchanger and
 * then time is played so that the trade can run. Some trades run by themselves, while a smaller
 * one waits for its button to be checked. Gold results include the starting 7.
 */
namespace Quillfen.Tests;

public class ExchangerTests : FloorTest
{
    public ExchangerTests() => Arrive();

    [Fact]
    public void The_whole_bag_is_sold_at_once_and_the_pile_moves_to_the_exchanger()
    {
        var heap = Place(
            new ExchangerStackingInventory
            {
                _goldType = Gold,
                _slotTemplate = Slot,
                _worldSize = new(2),
                _radius = 0.25f,
            }
        );
        Give(Blue, 7);
        Give(Pink, 3);

        Open(
            new()
            {
                ExchangeAllCrystals = true,
                ExchangeWithoutButtons = true,
                FlyToObjects = [Thing()],
            }
        );
        Play(1.5f);

        // Both colours sell one for one: 7 + 3 crystals raise the gold from 7 to 17, and the
        // harvested total counts all 10.
        Assert.Equal((17, 0, 10), (BalanceOf(Gold), Bag.Crystals, MonoServices.Get<HarvestedCrystals>().Harvested));
        Assert.Equal((0, 14), (Hero.StackingInventory.Containing.Count, heap.Containing.Count));
        // Two colours are sold in one go, so there is one report and not one for each colour.
        Assert.Single(Reports, "Resources_Exchanged");
    }

    [Theory]
    [InlineData(1, 12, 0, 24)]
    [InlineData(10, 30, 30, 0)]
    [InlineData(10, 55, 5, 10)]
    public void A_recipe_is_followed_five_units_at_a_time(int price, int held, int left, int earned)
    {
        Give(Blue, held);

        Open(TwoGoldFor(price));
        Play(1);

        Assert.Equal((left, 7 + earned), (BalanceOf(Blue), BalanceOf(Gold)));
    }

    [Fact]
    public void A_second_button_offers_as_many_units_as_the_hero_can_afford()
    {
        // 25 crystals at 10 each pay for two whole units, so the extra button reads 20 for 4; that
        // is too few for the automatic trade of five.
        Give(Blue, 25);
        Open(TwoGoldFor(10));
        Frames(2);
        var extra = Scene.FindAll<UI_WorldExchangeButton>()[1];
        Assert.Equal(("20", "4"), (extra._fromText.Text, extra._toText.Text));

        extra.Check();
        Frames(2);

        Assert.Equal((5, 11), (BalanceOf(Blue), BalanceOf(Gold)));
        // With 5 crystals left no unit can be paid for: the extra button goes, and the one that
        // stays turns red.
        Assert.Equal(Color.Red, Assert.Single(Scene.FindAll<UI_WorldExchangeButton>())._fromText.Color);
    }

    [Fact]
    public void A_wreck_exchanges_nothing()
    {
        var exchanger = Open(TwoGoldFor(1));
        Frames();

        exchanger.DestroyBuilding();
        Give(Blue, 5);
        Play(1);

        // The crystals stay with the hero, and the price of 5 from the construction settings is
        // due again in full.
        Assert.Equal((5, 5), (BalanceOf(Blue), exchanger.Created.Left));
        Assert.False(
            exchanger._constructed.Active || MonoServices.Get<UnlockedBuildings>().IsUnlocked(BuildingType.Exchanger)
        );
    }

    [Fact]
    public void A_recipe_many_times_over_stops_at_the_largest_amount()
    {
        // The gold side, 2 times int.MaxValue, would overflow, so it must stop at the largest
        // value.
        var offer = TwoGoldFor(1).Times(int.MaxValue);

        Assert.Equal((int.MaxValue, int.MaxValue), (offer.From.Amount, offer.To.Amount));
    }

    private ExchangerSettings TwoGoldFor(int crystals) =>
        new()
        {
            From = new(Blue, crystals),
            To = new(Gold, 2),
            FlyToObjects = [Thing()],
        };

    /// <summary>Puts an exchanger round the hero. No resource has a counter, so a recipe pays at once.</summary>
    private static Exchanger Open(ExchangerSettings settings)
    {
        Place(new UI_SpecificResourceProvider { _discludes = [] });
        // The identifier and the exchanger share one object, and the identifier is on it before
        // the exchanger is added.
        return Place(new UniqueID { uniqueId = "Exchanger" })
            .Owner.Add(
                new Exchanger
                {
                    _constructionType = ConstructionType.Completed,
                    _zoneTemplate = Recipe(top => new ConstructionZone
                    {
                        _text = new Label(),
                        _icon = top,
                        _image = new Picture(),
                    }),
                    _constructionSettings = new() { Type = Gold, Amount = 5 },
                    _healthSettings = new() { Starting = 10, Maximum = 10 },
                    _damageableSettings = default,
                    _constructed = Thing(),
                    _construction = Thing(),
                    _detection = Zone(),
                    _detectionWalkedPassed = Zone(),
                    _buttonTemplate = Recipe(top => new UI_WorldExchangeButton
                    {
                        _visuals = top.AddChild("Visuals"),
                        _button = new UI_Button(),
                        _fromImage = new Picture(),
                        _toImage = new Picture(),
                        _fromText = new Label(),
                        _toText = new Label(),
                    }),
                    _dropSettings = DropOf(Gold),
                    _exchangerSettings = settings,
                }
            );
    }
}
