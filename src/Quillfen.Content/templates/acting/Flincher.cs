namespace Quillfen.Content;

/// <summary>Makes the character on its object wince at every hit.</summary>
sealed class Flincher : Component
{
    public required Animator Animator { get; init; }

    protected override void OnStart() =>
        Owner.Require<IDamageableProvider>().Damageable.OnDamaged += () => Animator.Fire(Repertoire.Flinch);
}
