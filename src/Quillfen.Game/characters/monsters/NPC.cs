namespace Quillfen;

/// <summary>A bystander. It is built like a fighter and can be killed like one, but never acts or heals.</summary>
sealed class NPC : StrikingMonster
{
    private const float AttackSpeed = 2;

    // Only melee monsters show damage numbers.
    public static event Action<float, SceneObject>? OnDamaged
    {
        add { }
        remove { }
    }

    protected override IState[] BuildStates() => BuildStates(strikesInTown: false, experienceGain: 0);

    protected override void OnCreate()
    {
        _animator.Set(CharacterParameters.AttackSpeed, AttackSpeed);
        (_trophy, _dropTableSettings) = (null, null);
        base.OnCreate();
    }

    protected override void OnStart() { }

    protected override void OnFrame() { }
}
