namespace Quillfen.Content;

/// <summary>Takes a beaten monster out of everyone's way at once: its object stays for a while, unseen.</summary>
sealed class Demise : Component
{
    protected override void OnStart()
    {
        var monster = Owner.Require<MonsterBase>();
        monster.Health.OnCurrentHealthUpdated += health => monster._rigidbody.IsGhost = health.Current <= 0;
    }
}
