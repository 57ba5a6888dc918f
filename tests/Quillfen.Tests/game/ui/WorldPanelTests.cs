/*
 * Checks the signs and panels that stand in the world and follow the hero, storages, quests or
 * levels. The constructor calls Arrive first, and GoTo then moves the hero in and out of zones.
 * Tests hand a panel its source through Initialize, Set or Add, change the source, and read the
 * texts and fills that result. Several hand over the same source twice, to show that rows aren't
 * doubled.
 */
namespace Quillfen.Tests;

public sealed class WorldPanelTests : FloorTest
{
    /// <summary>
    /// Nine units from the origin, where tests put a zone that the hero has to walk to.
    /// </summary>
    private static readonly Vector3 Away = new(9, 0, 0);

    public WorldPanelTests() => Arrive();

    [Fact]
    public void An_offer_shows_while_the_hero_is_by_it_and_grows_up_to_its_last_row()
    {
        var offer = Place(
            new UI_WorldButtonResourceOffer
            {
                _button = Button(),
                _detection = Zone(Away),
                _settings = [new(Gold, 5), new(Gold, 20)],
                _text = Label(),
                _icon = Picture(),
            }
        );
        Assert.False(offer._button.Owner.Active);

        GoTo(Away);
        Assert.Equal((true, "5"), (offer._button.Owner.Active, offer._text.Text));
        // The first receipt moves the offer from 5 to 20. The second finds no further row, so it
        // stays at 20 and must not run past the end.
        offer.Receive();
        offer.Receive();
        GoTo(Vector3.Zero);

        Assert.Equal((false, "20"), (offer._button.Owner.Active, offer._text.Text));
    }

    [Fact]
    public void A_recipe_can_be_changed_but_keeps_its_first_zone()
    {
        var sign = Place(
            new UI_WorldButtonResourceExchange
            {
                _visuals = Thing(),
                _fromText = Label(),
                _toText = Label(),
                _fromImage = Picture(),
                _toImage = Picture(),
            }
        );
        var recipe = new ExchangerSettings
        {
            FlyToObjects = [],
            From = new(Gold, 3),
            To = new(Gold, 1),
        };
        sign.Initialize(recipe, Zone(Away));
        // The amounts grow tenfold, from 3 and 1 to 30 and 10, but the new zone must be ignored.
        // That is why the sign is still hidden after the wait and shows only once the hero reaches
        // the first zone.
        sign.Initialize(recipe.Times(10), Zone());
        Play(0.1f);
        Assert.False(sign._visuals.Active);

        GoTo(Away);
        Assert.Equal((true, "30", "10"), (sign._visuals.Active, sign._fromText.Text, sign._toText.Text));
    }

    [Fact]
    public void A_storage_has_one_row_for_each_resource_however_often_it_is_shown()
    {
        var storage = new CompositeResourceStorage(50, [new(Gold)], "Pot");
        var row = Recipe(top => new UI_ResourceStorage
        {
            _text = top.Add(new Label()),
            _image = top.Add(new Picture()),
        });
        var rows = Place(new UI_CompositeResourceStorage { _holder = Thing() });

        rows.Initialize(storage, row);
        // The same storage is shown twice before anything is added. The single row must still
        // follow it, reading 12 of the 50 it can hold.
        rows.Initialize(storage, row);
        storage.Add(Gold, 12);

        Assert.Equal("12/50", Assert.Single(rows._holder.AllBelow<Label>()).Text);
    }

    [Fact]
    public void An_accumulator_shows_what_waits_and_its_sign_what_could()
    {
        var settings = new AccumulationSettings
        {
            _rate = 1.5f,
            _settings =
            [
                new()
                {
                    Resource = Gold,
                    Amount = 2,
                    Max = 8,
                },
            ],
        };
        var accumulator = new ResourceAccumulator(settings, Zone(Away), new() { _groups = [] }, "Mill", Thing());
        // This template is nested in the next one, as the display makes its own gain widget.
        var gain = Widget(top => new UI_ResourceGain { _label = new() { _text = Label() } });
        var display = Widget(top => new UI_CurrentAccumulation
        {
            _text = top.Add(new Label()),
            _icon = Picture(),
            _fillImage = top.Add(new Picture()),
            _shouldFill = true,
            _gain = gain,
            _holder = top,
        });
        var line = Widget(top => new UI_Accumulation { _text = top.Add(new Label()) });
        var panel = Place(new UI_Accumulator { _prefab = display });
        var sign = Place(new UI_AccumulationHolder { _provider = new() { _groups = [new(Gold, line)] } });

        panel.Initialize(accumulator);
        // The sign is given only the settings, not the accumulator, so it shows the maximum of 8
        // whatever has gathered.
        sign.Add(settings);
        // The panel must now show 2 of 8, which fills a quarter of its picture.
        accumulator.Add(2);

        Assert.Equal(("2/8", 0.25f), (panel.Owner.FindBelow<Label>()!.Text, panel.Owner.FindBelow<Picture>()!.Fill));
        Assert.Equal("8", sign.Owner.FindBelow<Label>()!.Text);
    }

    [Fact]
    public void A_quests_chip_follows_its_count_and_goes_at_its_claim()
    {
        var quest = new KillQuest { _required = 4, _rewards = [] };
        quest.Initialize(Hero, Thing(), index: 0);
        var chip = Recipe(top => new UI_QuestProgress { _text = top.Add(new Label()), _fill = top.Add(new Picture()) });
        var chips = Place(new UI_ActiveQuestProgresses { _prefab = chip, _holder = Thing() });

        chips.Set([quest]);
        // Setting the same quest again must keep its one chip. The frames let the chip take on the
        // quest's current text.
        chips.Set([quest]);
        Frames(2);
        Assert.Equal(quest.CurrentTotalText, Assert.Single(chips._holder.AllBelow<Label>()).Text);

        quest.Claim();
        // The chip must be gone one frame after the claim, without another call to Set.
        Frames();
        Assert.Empty(chips._holder.AllBelow<Label>());
    }

    [Fact]
    public void A_level_label_and_a_banner_follow_the_heros_level()
    {
        var label = Place(new UI_Level { _text = Label() });
        var banner = Place(
            new UI_LevelUp
            {
                _particles = Place(new Emitter()),
                _visuals = Thing(),
                _text = Label(),
            }
        );
        // Both are tied to the hero before the level rises, the label through the hero and the
        // banner through the experience alone.
        label.UpdateExperience(Hero);
        banner.Initialize(Hero.Experience);

        Hero.Experience.IncreaseToLevelUp();
        // The banner's text is already right when the wait begins, and its visuals go off about
        // 2.4 seconds later.
        banner.WaitAndDisable();

        Assert.Equal(("2", "2"), (label._text.Text, banner._text.Text));
        Assert.Equal(2.4f, PlayUntil(() => !banner._visuals.Active), 0.05f);
    }

    /// <summary>
    /// The object gets an element of 10 by 10 before the widget is made. Owner leads from that
    /// element back to the same object, so the function adds its parts beside it.
    /// </summary>
    private static Template<T> Widget<T>(Func<SceneObject, T> make)
        where T : Component => Recipe(top => make(top.Add(new Element(Spot.Sized(10, 10))).Owner));

    private void GoTo(Vector3 place)
    {
        // The hero is put there directly, without walking. The short play afterwards gives the
        // zones time to notice.
        Hero.Owner.Position = place;
        Play(0.1f);
    }
}
