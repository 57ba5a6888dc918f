/*
 * Ties the look of the hero's parts to his upgrades and power-ups. Dress gives each part a
 * component holding a table of meshes by level, which Show works out in advance, and
 * AddGoldenSword returns its component so that the caller can link it to the player.
 */
namespace Quillfen.Content;

/// <summary>Makes upgrades and power-ups show on the hero.</summary>
static class HeroGear
{
    public static void Dress(HeroModel model)
    {
        Show(StatsUpgradeType.Capacity, HeroLooks.Bags, levelsPerLook: 3, model.Bag);
        Show(StatsUpgradeType.Power, HeroLooks.Gloves, levelsPerLook: 7, model.Gloves);
        Show(StatsUpgradeType.Speed, HeroLooks.Boots, levelsPerLook: 2, model.Boots);
        Show(StatsUpgradeType.Health, HeroLooks.Armours, levelsPerLook: 3, model.Body);
        model.Bag.Owner.Add(new PowerupMaterialChanger { _goldenMaterial = Coats.Gold });
    }

    public static GoldenSwordEffectScaleVisualization AddGoldenSword(SceneObject hero, HeroModel model) =>
        hero.Add(
            new GoldenSwordEffectScaleVisualization
            {
                _visuals = model.WeaponPivot,
                _other = model.WeaponPivot.Adopt(HeroSparks.GoldDust(), Vector3.UnitY * 1.4f),
                _explosion = hero.Adopt(HeroSparks.Upgraded(), Vector3.UnitY * 0.3f),
            }
        );

    /// <summary>The very first level bought brings a new look, and the others follow at a steady pace.</summary>
    private static void Show(StatsUpgradeType type, Mesh[] looks, int levelsPerLook, params MeshView[] parts)
    {
        // The table ends at the level that first needs the last look, so the index cannot pass the
        // end of the array. Three looks at three levels each make 2 * 3 + 1 = 7 entries, with
        // looks 0, 1, 1, 1, 2, 2, 2. Without the cast to float, levels 1 and 2 would fall back to
        // look 0.
        MeshMaterialGroup[] byLevel =
        [
            .. from level in Enumerable.Range(0, (looks.Length - 1) * levelsPerLook + 1)
            select new MeshMaterialGroup(looks[Maths.RoundUp((float)level / levelsPerLook)], Material.Plain),
        ];
        foreach (var part in parts)
        {
            part.Owner.Add(
                new StatUpgradedVisualization
                {
                    _type = type,
                    _defaultMesh = looks[0],
                    _defaultMaterial = Material.Plain,
                    _upgradeVisualizations = byLevel,
                }
            );
        }
    }
}
