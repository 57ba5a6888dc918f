namespace Quillfen.Content;

/// <summary>Arms the monsters that fight hand to hand, from a sporeling to a boss.</summary>
static class Strikers
{
    /// <summary>When the blow lands in every attack clip, played at its own speed.</summary>
    private const float ClipWindUp = 0.75f;

    /// <summary>How far past its target's middle a blow reaches, so that a short step back is not enough.</summary>
    private const float Overreach = 0.9f;
    private const float BossRadius = 2.4f;

    public static MeleeEnemy Common(MonsterFrame frame) => Arm(frame, new() { Distance = 1.6f, Duration = 0.18f });

    public static MeleeEnemy Boss(int floor, bool fromBelow)
    {
        var frame = new MonsterFrame(BossLooks.ByFloor[floor], MonsterStats.Bosses[floor], floor, BossRadius);
        var burst = Sparks.Burst(frame.Colors.Hide, BossRadius).With(Sparks.Confetti());

        // The rules make a boss's burst four times as wide, and this one is to its measure already.
        burst.Owner.LocalScale = new Vector3(0.3f);
        var boss = Arm(
            frame,
            new() { Distance = 4, Duration = 0.28f },
            new ShakePreset(0.35f, 0.25f),
            burst,
            Sounds.Explosion
        );
        boss._dropTableSettings = null;
        boss._trophy = TrophyNames.ByFloor[floor];
        boss._dropSettings = Drops.Shower(frame.Owner, frame.Stats.Gold) with
        {
            DropKey = floor < BossLooks.ByFloor.Length - 1,
        };
        (boss._specialEntrance, boss._fromBelow, boss._specialSkake) = (true, fromBelow, new ShakePreset(0.7f, 0.5f));
        frame.Owner.Add(new Entrance { Dust = frame.Owner.Adopt(Thud(2 * BossRadius)) });
        return boss;
    }

    private static MeleeEnemy Arm(
        MonsterFrame frame,
        KnockbackSettings shove,
        ShakePreset? quake = null,
        Emitter? burst = null,
        Sound? bang = null
    )
    {
        var stats = frame.Stats;
        float width = stats.Sweep;
        float ahead = stats.Reach + Overreach - width / 2;
        var monster = frame.Assemble(
            new MeleeEnemy
            {
                _speedSettings = frame.Speed,
                _baseDamageSettings = frame.Damage,
                _hitSettings = new() { EnemyRadius = new Vector3(width), Distance = ahead },
                _knockbackSettings = shove,
                _stopppingDistance = stats.Reach,
                _attackDelay = stats.WindUp,
                _afterAttackDelay = stats.Rest,
                _experienceGain = stats.Experience,
            },
            burst,
            bang
        );
        frame.Model.Animator.Set(CharacterParameters.AttackSpeed, ClipWindUp / stats.WindUp);

        var (mark, filling) = DangerMark.Square.AddTo(frame.Owner, width, ahead);
        frame.Owner.Add(
            new Telegraph
            {
                Mark = mark,
                Filling = filling,
                Impact = frame.Owner.Adopt(Thud(width / 2), Vector3.UnitZ * ahead),
                Sound = quake is null ? Sounds.Swing : Sounds.Stone,
                Shake = quake,
            }
        );
        return monster;
    }

    private static Emitter Thud(float radius) =>
        Sparks.Dust(radius / 2).With(Sparks.Ripple(Palette.White, 2.4f * radius));
}
