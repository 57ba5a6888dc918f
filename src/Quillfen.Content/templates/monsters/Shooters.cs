/*
 * Arms a frame with a glowing charge, a Telegraph that shows it, and a RangedEnemy that fires
 * bolts from a template. Bolt templates are kept by floor and shared by the shooters there, while
 * each shooter has its own charge object with a common mesh.
 */
namespace Quillfen.Content;

/// <summary>Arms the monsters that shoot.</summary>
static class Shooters
{
    /// <summary>Little faster than the hero, so that a step aside is enough.</summary>
    private const float BoltSpeed = 11;

    private static readonly Vector3 Eye = new(0, 1.9f, 1.2f);
    /// <summary>
    /// Filled on first use by Arm. One slot for each floor is enough only while all shooters on a
    /// floor deal the same damage, because the first one armed there fixes it for the rest.
    /// </summary>
    private static readonly Template<Projectile>?[] BoltsByFloor = new Template<Projectile>[
        MonsterColors.ByFloor.Length
    ];

    /// <summary>
    /// Built when first asked for and then kept, so all shooters share one mesh.
    /// </summary>
    private static Mesh Charge => field ??= Shapes.Ball(0.5f, Palette.Lava).FadingTo(Palette.Lemon).Glowing().ToMesh();

    public static RangedEnemy Arm(MonsterFrame frame)
    {
        var stats = frame.Stats;
        var charge = frame.Owner.AddPart("Charge", Charge, Eye).Owner;
        // The charge is both mark and filling, as there is no outline on the ground to fill.
        frame.Owner.Add(
            new Telegraph
            {
                Mark = charge,
                Filling = charge,
                Impact = frame.Owner.Adopt(Sparks.Hit(Palette.Orange, 0.7f), Eye),
            }
        );
        return frame.Assemble(
            new RangedEnemy
            {
                _speedSettings = frame.Speed,
                _projectile = BoltsByFloor[frame.Floor] ??= new(() => Bolt(stats.Damage)),
                _shotAudio = Sfx.Of(Sounds.Shot),
                _shotDistance = stats.Reach,
                _shotRate = stats.WindUp,
            },
            Sparks.Burst(frame.Colors.OtherHide)
        );
    }

    /// <summary>Solid, so that crystals and rocks give cover, but it passes over rails and other monsters.</summary>
    private static Projectile Bolt(float damage)
    {
        var bolt = new SceneObject("Bolt").Add(new MeshView { Mesh = MonsterLooks.Bolt }).Owner;
        bolt.Add(
            new CollisionSphere
            {
                Radius = 0.35f,
                Layer = GameLayers.Projectiles,
                Meets = GameLayers.Hero | GameLayers.Folk | GameLayers.Nodes,
            }
        );
        return bolt.Add(
            new Projectile
            {
                _rigidbody = bolt.Add(new Body { IsGhost = true }),
                _particle = bolt.Adopt(Sparks.Sparkle(Palette.Orange, radius: 0.15f, rate: 18)),
                _speed = BoltSpeed,
                _damage = damage,
                _knockbackSettings = new() { Distance = 0.8f, Duration = 0.1f },
            }
        );
    }
}
