namespace Quillfen;

/// <summary>Unlocks and equips a weapon straight away; the popup only celebrates it.</summary>
sealed class QuestRewardUnlockWeapon : PopupReward
{
    internal required Attack _weapon;

    public Attack Attack => _weapon;

    public override string Description => "";

    public override void PretendClaim()
    {
        base.PretendClaim();
        var weapons = MonoServices.Get<Weapons>();
        weapons.Unlock(_weapon);
        weapons.GetSpecific(_weapon)?.Equip();
    }

    public override void Claim()
    {
        Hero?.PlayUpgraded();
        PlayAudio();
    }
}
