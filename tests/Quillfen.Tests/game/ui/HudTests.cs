namespace Quillfen.Tests;

public sealed class HudTests : InterfaceTest
{
    private readonly List<int> _landed = [];

    public HudTests() => AddBalances();

    [Fact]
    public void The_bar_has_a_counter_for_as_long_as_there_is_a_balance()
    {
        var counter = Recipe(top => new UI_Resource
        {
            _icon = top.Add(new Picture()),
            _label = top.Add(new UI_DefaultIntLabel { _text = top.Add(new Label()) }),
            _attraction = top,
            _animations = Animations.Scale(top, 1, 2, HalfSecond),
        });
        var bar = Place(
            new UI_Resources
            {
                _holder = Thing(),
                _discludes = new() { _resources = [Gold] },
                _prefab = counter,
            }
        );

        Purse.Of(Gold).Add(9);
        Purse.Of(Crystal).Add(5);
        Assert.Null(bar.Get(Gold));
        Assert.Equal("5 (c)", bar.Get(Crystal)!._label._text.Text);

        Purse.Of(Crystal).Remove(5, animate: true);
        Assert.Null(bar.Get(Crystal));

        Purse.Of(Crystal).Add(1);
        Purse.Of(Crystal).Add(1);
        Assert.Equal("2 (c)", bar.Get(Crystal)!._label._text.Text);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(0.5f, 0)]
    public void A_flight_calls_back_once_whether_its_icons_arrive_or_expire(float lifetime, int sounds)
    {
        var flight = Flight(lifetime);
        flight.Play(new(40, 0, 0), Thing(), delay: 1, speed: 70, null, 7, (_, amount) => _landed.Add(amount));

        Assert.InRange(PlayUntil(() => !flight.Owner.Active), 1, 1.6f);
        Assert.Equal([7], _landed);
        Assert.Equal(sounds, Stage.Heard.Length);
    }

    [Fact]
    public void A_flight_whose_target_is_destroyed_ends_without_a_word()
    {
        var (flight, target) = (Flight(), Thing());
        flight.Play(new(40, 0, 0), target, delay: 1, speed: 70, null, 7, (_, amount) => _landed.Add(amount));
        target.Destroy();

        PlayUntil(() => !flight.Owner.Active);

        Assert.Empty(_landed);
    }

    [Fact]
    public void A_paying_flight_pays_exactly_its_amount()
    {
        var flight = Flight();
        flight.PlayMultiple(new(40, 0, 0), Thing(), 0.1f, 70, Purse.Of(Gold), particleAmount: 3, obtainAmount: 10);

        PlayUntil(() => !flight.Owner.Active);

        Assert.Equal(10, Purse.Of(Gold).Balance);
    }

    [Fact]
    public void The_golden_chest_pays_on_receiving_and_not_on_opening()
    {
        var window = Place(
            new UI_GoldenChest
            {
                _visuals = Thing(),
                _chest = Place(new GoldenChest { _settings = [new() { Type = Gold, Amount = 40 }] }),
                _detector = Place(new PlayerDetection()),
                _holder = Thing(),
                _prefab = Recipe(top => new UI_ResourceReward
                {
                    _image = top.Add(new Picture()),
                    _text = top.Add(new Label()),
                }),
            }
        );

        window.Open();
        window.Open();
        Assert.Equal(0, Purse.Of(Gold).Balance);

        window.Receive();
        window.Receive();
        Assert.Equal(40, Purse.Of(Gold).Balance);
    }

    private static UI_Particle Flight(float lifetime = 10) =>
        Recipe(top => new UI_Particle
            {
                _particle = top.Add(
                    new Emitter
                    {
                        Count = 5,
                        Lifetime = lifetime,
                        Speed = 3,
                    }
                ),
                _particleSystemRenderer = top.Add(new EmitterView()),
                _audio = Beep(),
            })
            .Get();
}
