/*
 * Names the animator parameters in one place, so that code which poses a character, such as the
 * death state setting Dead, shares one spelling; the uneven casing must match the animator's.
 */
namespace Quillfen;

/// <summary>The animator parameters through which the rules pose a character.</summary>
static class CharacterParameters
{
    public const string Speed = "Speed";
    public const string Moving = "moving";
    public const string Dead = "dead";
    public const string Victory = "victory";
    public const string Taunt = "Taunt";
    public const string Attack = "attack";
    public const string ComboStep = "attack_int";
    public const string AttackSpeed = "Attack_Speed_Multiplier";
    public const string RecoverySpeed = "Attack_Speed_Multiplier_Recovery";
}
