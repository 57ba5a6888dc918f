/*
 * Looks at the first drop found near the hero and plans to press the button on its panel, but
 * proposes nothing while CloseScreens has an exit.
 */
namespace Quillfen.Playtest;

/// <summary>Takes the power-ups and weapons that drop near the hero.</summary>
sealed class PickUp(Bot bot) : Errand(bot)
{
    private const float Nearby = 14;

    /// <summary>
    /// A world effect counts only if it has a panel below it, since the panel supplies the zone and
    /// the button.
    /// </summary>
    public override Plan? Propose() =>
        CloseScreens.Exit is not null
            ? null
            : Sight.Around<Dropable>(GameLayers.Zones, Nearby).FirstOrDefault() switch
            {
                WorldEffect powerUp when powerUp.Owner.FindBelow<UI_WorldEffect>() is { } panel => new(
                    $"take a {powerUp.Owner.Name}",
                    Use(panel._detection, panel._button)
                ),
                UI_WorldWeapon weapon => new($"take the {weapon._weapon.Name}", Use(weapon._detection, weapon._button)),
                _ => null,
            };
}
