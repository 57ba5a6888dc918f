namespace Quillfen;

/// <summary>The town boss shooting like a ranged monster.</summary>
sealed class BigBadBossShotAttackState(BigBadBoss boss, TransformBasedLooker looker, Senses senses)
    : EnemyShotAttackState(
        boss._projectile,
        senses,
        looker,
        boss._shotAudio,
        boss._animator,
        boss._shotDistance,
        boss._shotRate
    );
