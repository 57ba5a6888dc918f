/*
 * Checks the balance bar and the icons that fly to a target, where they may call back or pay into
 * a balance. Bar, Icons and Flight build the parts from recipes. A UI_Particle flight is started
 * by the test and is over when its object goes inactive, so tests wait for that before they look
 * at what has landed.
 */
namespace Quillfen.Tests;

public sealed class HudTests : InterfaceTest
{
    private readonly List<int> _landed = [];

    public HudTests() => AddBalances();

    [Fact]
    public void The_bar_has_a_counter_for_as_long_as_there_is_a_balance()
    {
        var bar = Bar();

        Purse.Of(Gold).Add(9);
        Purse.Of(Crystal).Add(5);
        // Bar lists Gold among its _discludes, so Gold gets no counter in spite of its balance of
        // 9.
        Assert.Null(bar.Get(Gold));
        Assert.Equal("5 (c)", bar.Get(Crystal)!._label._text.Text);

        // The counter has to go at once when the balance reaches zero, even for an animated
        // removal.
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

        // One second of delay and 40 units at 70 a second make about 1.57 seconds. Icons that live
        // 0.5 seconds expire during the delay, yet the callback still comes once, without the
        // sound.
        Assert.InRange(PlayUntil(() => !flight.Owner.Active), 1, 1.6f);
        Assert.Equal([7], _landed);
        Assert.Equal(sounds, Stage.Heard.Length);
    }

    [Fact]
    public void A_flight_whose_target_is_destroyed_ends_without_a_word()
    {
        var (flight, target) = (Flight(), Thing());
        flight.Play(new(40, 0, 0), target, delay: 1, speed: 70, null, 7, (_, amount) => _landed.Add(amount));
        // The target goes before the delay has run, so the amount of 7 must not be reported.
        target.Destroy();

        PlayUntil(() => !flight.Owner.Active);

        Assert.Empty(_landed);
    }

    [Fact]
    public void A_paying_flight_pays_exactly_its_amount()
    {
        var flight = Flight();
        // 10 does not divide evenly among 3 particles, so the shares have to be made up to the
        // exact total.
        flight.PlayMultiple(new(40, 0, 0), Thing(), 0.1f, 70, Purse.Of(Gold), particleAmount: 3, obtainAmount: 10);

        PlayUntil(() => !flight.Owner.Active);

        Assert.Equal(10, Purse.Of(Gold).Balance);
    }

    [Fact]
    public void The_earlier_flight_bounces_a_shown_counter_and_does_not_start_without_one()
    {
        var bar = Bar();
        Place(new UI_SpecificResourceProvider { _resources = bar, _discludes = [] });
        var flight = Recipe(top => new ResourceParticle { _particle = top.Add(Icons(10)), _type = Crystal });
        var player = Place(new ParticlePlayer { _provider = new() { _groups = [new(Crystal, flight)] } });
        player.Initialize(Crystal);

        // With no Crystal there is no counter to fly to, so nothing may be started.
        player.Play(new(20, 0, 0), sound: false);
        Assert.Null(Scene.Find<ResourceParticle>());

        Purse.Of(Crystal).Add(1);
        // A second is longer than the counter's half-second animation, so an animation seen
        // playing at the end comes from the flight.
        Play(1);
        player.Play(new(20, 0, 0), sound: false);
        Assert.InRange(PlayUntil(() => Scene.Find<ResourceParticle>() is null), 1.9f, 2.5f);
        Assert.True(bar.Get(Crystal)!._animations.Playing);
    }

    private static UI_Resources Bar() =>
        Place(
            new UI_Resources
            {
                _holder = Thing(),
                _discludes = new() { _resources = [Gold] },
                _prefab = Recipe(top => new UI_Resource
                {
                    _icon = top.Add(new Picture()),
                    _label = top.Add(new UI_DefaultIntLabel { _text = top.Add(new Label()) }),
                    _attraction = top,
                    _animations = Animations.Scale(top, 1, 2, HalfSecond),
                }),
            }
        );

    private static Emitter Icons(float lifetime) =>
        new()
        {
            Count = 5,
            Lifetime = lifetime,
            Speed = 3,
        };

    private static UI_Particle Flight(float lifetime = 10) =>
        Recipe(top => new UI_Particle
            {
                _particle = top.Add(Icons(lifetime)),
                _particleSystemRenderer = top.Add(new EmitterView()),
                _audio = Beep(),
            })
            .Get();
}
