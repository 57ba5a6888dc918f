/*
 * Assembles the friendly characters: a worker template for each look variant, and townspeople and
 * the princess built anew on each call. Both of the latter follow one pattern: a root object
 * adopts a model, gets a trunk collider as tall as that model, and last receives the component
 * that is returned, wired to the parts made before it.
 */
namespace Quillfen.Content;

/// <summary>The people on the hero's side.</summary>
static class Folk
{
    private const float Radius = 0.6f;
    private const float CrowningDistance = 2.6f;

    /// <summary>One for each hut.</summary>
    public static readonly Template<Worker>[] Workers =
    [
        .. Enumerable
            .Range(0, FolkLooks.WorkerVariants)
            .Select(variant => new Template<Worker>(() => Miners.Build(variant))),
    ];

    /// <summary>Someone for the town boss to take: its object has a <see cref="DestroyableNPC"/> too.</summary>
    public static NPC Bystander(int variant)
    {
        // The caller gets the NPC component, and reaches the object and its DestroyableNPC through
        // its owner.
        var person = new SceneObject("Townsperson");
        var model = person.Adopt(FolkLooks.Townsperson(variant));
        // The trunk goes on the root, not the model, because hitters look for it there; AddTrunk
        // raises the height to at least 1.2, twice the radius.
        person.AddTrunk(Radius, model.Height, GameLayers.Folk);
        person.Add(new DestroyableNPC());
        return person.Add(
            new NPC
            {
                _rigidbody = person.Add(new Body { Mass = 1000 }),
                _animator = model.Animator,
                _visuals = model.Owner,
                _explosionParticle = person.Adopt(Sparks.Burst(Palette.Purple), Vector3.UnitY),
                _ui_health = HealthBars.AddFriendly(person, model.Height + 1),
                _healthSettings = new() { Starting = 1, Maximum = 1 },
                _damageableSettings = new() { Team = DamageableTeam.Player },

                // A bystander never fights.
                _speedSettings = default,
                _baseDamageSettings = default,
                _hitSettings = default,
                _knockbackSettings = default,
            }
        );
    }

    /// <summary>The princess at the end of the game, who faces south and has the crown to give.</summary>
    public static Princess PrincessWithCrown()
    {
        var princess = new SceneObject("Princess") { LocalAngles = new Vector3(0, 180, 0) };
        var model = princess.Adopt(FolkLooks.Princess());
        model.Owner.Adopt(Sparks.Sparkle(Palette.Rose, radius: 1.4f, rate: 6), Vector3.UnitY * 1.5f);
        // Unlike the townspeople she is on the default layer, which walls and buildings share.
        princess.AddTrunk(1, model.Height, Layers.Default);
        // The zone is centred on her, so with a trunk of radius 1 it reaches 1.6 beyond her body.
        var detection = princess.AddZone("Audience", Vector3.Zero, CrowningDistance);
        var fanfare = princess.AddSpeaker(Sounds.Fanfare);
        // The fanfare hangs on the same detection that Princess is given, and plays at each entry.
        detection.OnEntered += fanfare.Play;
        return princess.Add(
            new Princess
            {
                _detection = detection,
                _particles = princess.Adopt(HeroSparks.LevelUp(), Vector3.UnitY * 0.3f),
                _animator = model.Animator,
                _visuals = model.Owner,
                _activateAtGoal = 0,
            }
        );
    }
}
