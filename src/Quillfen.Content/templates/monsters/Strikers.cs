namespace Quillfen.Content;

/// <summary>Arms the monsters that fight hand to hand, from a sporeling to a boss.</summary>
static class Strikers
{
    /// <summary>When the blow lands in every attack clip, played at its own speed.</summary>
    private const float ClipWindUp = 0.75f;

    /// <summary>How far past its target's middle a blow reaches, so that a short step back is not enough.</summary>
    private const float Overreach = 0.9f;
    private const float BossRadius = 2.4f;

    private static readonly KnockbackSettings Push = new() { Distance = 1.6f, Duration = 0.18f };
    private static readonly KnockbackSettings Fling = new() { Distance = 4, Duration = 0.28f };

    public static MeleeEnemy Common(MonsterFrame frame) => frame.Assemble(Arm(frame, Push, Sounds.Swing, quake: null));

    public static MeleeEnemy Boss(int floor, bool fromBelow)
    {
        var frame = new MonsterFrame(BossLooks.ByFloor[floor], MonsterStats.Bosses[floor], floor, BossRadius);
        var boss = Arm(frame, Fling, Sounds.Stone, quake: new ShakePreset(0.35f, 0.25f));
        (boss._specialEntrance, boss._fromBelow, boss._specialSkake) = (true, fromBelow, new ShakePreset(0.7f, 0.5f));
        frame.Owner.Add(new Entrance { Dust = frame.Owner.Adopt(Thud(2 * BossRadius)) });

        // The rules make a boss's burst four times as wide, and this one is to its measure already.
        var burst = Sparks.Burst(frame.Colors.Hide, BossRadius).With(Sparks.Confetti());
        burst.Owner.LocalScale = new Vector3(0.3f);
        frame.Assemble(boss, burst, Sounds.Explosion);

        bool isLast = floor == BossLooks.ByFloor.Length - 1;
        boss._dropSettings = Drops.Shower(frame.Owner, frame.Stats.Gold) with { DropKey = !isLast };
        (boss._trophy, boss._dropTableSettings) = (TrophyNames.ByFloor[floor], null);
        return boss;
    }

    private static MeleeEnemy Arm(MonsterFrame frame, KnockbackSettings shove, Sound sound, ShakePreset? quake)
    {
        var stats = frame.Stats;
        float ahead = stats.Reach + Overreach - stats.Sweep / 2;
        var (mark, filling) = DangerMark.Square.AddTo(frame.Owner, stats.Sweep, ahead);
        var dust = frame.Owner.Adopt(Thud(stats.Sweep / 2), Vector3.UnitZ * ahead);
        frame.Owner.Add(
            new Telegraph
            {
                Mark = mark,
                Filling = filling,
                Impact = dust,
                Sound = sound,
                Shake = quake,
            }
        );
        frame.Model.Animator.Set(CharacterParameters.AttackSpeed, ClipWindUp / stats.WindUp);
        return new MeleeEnemy
        {
            _speedSettings = frame.Speed,
            _baseDamageSettings = frame.Damage,
            _hitSettings = new() { EnemyRadius = new Vector3(stats.Sweep), Distance = ahead },
            _knockbackSettings = shove,
            _stopppingDistance = stats.Reach,
            _attackDelay = stats.WindUp,
            _afterAttackDelay = stats.Rest,
            _experienceGain = stats.Experience,
        };
    }

    private static Emitter Thud(float radius) =>
        Sparks.Dust(radius / 2).With(Sparks.Ripple(Palette.White, 2.4f * radius));
}
