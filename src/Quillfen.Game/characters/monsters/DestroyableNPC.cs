namespace Quillfen;

/// <summary>Puts a bystander on the list of things that the town boss wrecks.</summary>
sealed class DestroyableNPC : DestroyableBuilding
{
    private NPC _npc = null!;

    public override void DestroyBuilding() => _npc.Damageable.Damage(Owner, _npc.Health.Current, default);

    protected override void OnCreate() => _npc = Owner.Require<NPC>();
}
