namespace Quillfen.Content;

/// <summary>The dust and the roar with which a boss reaches the ground.</summary>
sealed class Entrance : Component
{
    public required Emitter Dust { get; init; }

    protected override void OnStart() => Run(Co_Arrive(Owner.Require<MonsterBase>()));

    private IEnumerator<Wait> Co_Arrive(MonsterBase boss)
    {
        while (boss.StateMachine.Current is null)
            yield return Wait.Frame;
        Dust.Play();
        boss._animator.Fire(CharacterParameters.Taunt);
        Sfx.Near(Sounds.Roar).PlayAt(Owner.Position);
    }
}
