/*
 * Builds a MeleeAttack from each entry of WeaponStats.All and keeps them in one scene-local array,
 * which both All and Of read, so an attack found by its look is the very object in the array.
 * Forge copies the numbers across and attaches two templates: InHand makes the model that is held,
 * and Volume the boxes that find what a swing meets. Volume serves all the weapons because it sets
 * no size itself; each attack carries its own in the settings from ReachOf.
 */
namespace Quillfen.Content;

/// <summary>The twelve weapons as the rules know them.</summary>
static class Armoury
{
    private const float BoxHeight = 4;
    private const float ShoveTime = 0.16f;

    // The boxes begin behind the hero's middle, or what has crept up to his side would be missed.
    private const float BackReach = 0.5f;

    // They carry their upgrades, so each load has its own.
    private static readonly SceneLocal<MeleeAttack[]> Loaded = new(() => [.. WeaponStats.All.Select(Forge)]);
    private static readonly Template<HitCollider> Volume = new(BuildVolume);

    /// <summary>The starting weapon first, and the others by rarity.</summary>
    public static MeleeAttack[] All => Loaded.Value;

    /// <summary>
    /// Looks are matched by name, so names must be unique in WeaponStats.All. Of two alike the
    /// first would win, and a name that is not there makes First throw.
    /// </summary>
    public static MeleeAttack Of(WeaponLook look) => All.First(weapon => weapon.Name == look.Name);

    /// <summary>
    /// The cast to float keeps the scroll position a fraction; whole-number division would put
    /// lower rarities at 0. Upgrade damages repeat one step for each cost, so both lists stay
    /// equally long: three costs with a step of 2 give 2, 2, 2.
    /// </summary>
    private static MeleeAttack Forge(WeaponStats stats) =>
        new()
        {
            _name = stats.Look.Name,
            _weaponType = stats.Type,
            _rarity = stats.Rarity,
            _eventName = stats.Type,
            _eventWeaponName = stats.Look.Name.Replace(" ", ""),
            _icon = stats.Look.Icon,
            _color = stats.Look.Color,

            // The weapons screen has a row for each rarity.
            _scrollPercentage = (float)stats.Rarity / (int)WeaponRarity.Legendary,
            _damageMultiplierSettings = new() { Damage = stats.Multiplier },
            _extraDamage = stats.Damage,
            _extraSpeed = stats.Speed,
            _extraCombo = stats.Combo,
            _extraResources = stats.Resources,
            _extraHealth = stats.Health,
            _purchaseType = ResourceTypes.Gold,
            _upgradeCosts = stats.UpgradeCosts,
            _upgradeDamages = [.. stats.UpgradeCosts.Select(_ => stats.UpgradeStep)],
            _weaponLevelPrefabVisualization = [new Template<SceneObject>(() => InHand(stats.Look))],
            _attackCombos =
            [
                .. HeroSwings.Combo.Select(swing => new AttackComboSettings
                {
                    AttackClip = swing.Attack,
                    RecoveryClip = swing.Recovery,
                }),
            ],
            _specialClip = HeroSwings.Special.Attack,
            _recoverySpecialClip = HeroSwings.Special.Recovery,
            _prefab = Volume,
            _hitColliderSettings = ReachOf(stats.Reach),
            _knockbackSettings = new() { Distance = stats.Shove, Duration = ShoveTime },
        };

    /// <summary>The crystals' box is the narrower, so that the hero is not slowed by every cluster he runs past.</summary>
    private static HitColliderSettings ReachOf(float reach) =>
        new()
        {
            Distance = (reach - BackReach) / 2,
            Radius = new Vector3(reach, BoxHeight, reach),
            EnemyRadius = new Vector3(reach * 1.6f, BoxHeight, reach + BackReach),
        };

    private static SceneObject InHand(WeaponLook look)
    {
        var model = new WeaponModel(look);
        // The trail starts 30% of the way to the tip and is measured from there, hence the
        // subtraction. With the tip at 2, the heel is at 0.6 and the trail's tip 1.6 further on,
        // at 2.2, a tenth beyond the weapon.
        var heel = model.Tip.LocalPosition * 0.3f;
        var trail = new Trail
        {
            Tip = model.Tip.LocalPosition * 1.1f - heel,
            Duration = 0.16f,
            Colors = new((0, Palette.White), (0.3f, look.Color with { A = 0.85f }), (1, look.Color with { A = 0 })),
        };
        model.Owner.Add(new OnAttackTrailRenderer { _trailRenderer = model.Owner.AddChild("Trail", heel).Add(trail) });
        model.Owner.Add(
            new LightsaberScaleAnimation
            {
                _scale0 = model.Flare.Owner,
                _hilt = model.Spark.Owner,
                _animations = Animations.Scale(model.Flare.Owner, 0, 1, new(0.2f, Curve.EaseOut)),
                _ignition = Sfx.Of(Sounds.Draw),
                _retraction = Sfx.Of(Sounds.Sheathe),
            }
        );
        return model.Owner;
    }

    /// <summary>
    /// Two boxes, because foes and crystals need different layers and sizes. Read as side lengths,
    /// a reach of 3 centres both 1.25 ahead: the foes' box, 3.5 deep, runs from -0.5 to 3, and the
    /// crystals', 3 deep, from -0.25 to 2.75.
    /// </summary>
    private static HitCollider BuildVolume()
    {
        var volume = new SceneObject("Reach").Add(new Body { IsGhost = true }).Owner;
        return volume.Add(
            new HitCollider
            {
                _crystalCollider = AddBox("Crystals", GameLayers.Nodes),
                _enemyCollider = AddBox("Foes", GameLayers.Monsters),
            }
        );

        SpecificCollider AddBox(string name, Layers targets)
        {
            var box = new CollisionBox
            {
                IsTrigger = true,
                Center = Vector3.UnitY,
                Layer = GameLayers.Swing,
                Meets = targets,
            };
            return volume.AddChild(name).Add(box).Owner.Add(new SpecificCollider { _collider = box });
        }
    }
}
