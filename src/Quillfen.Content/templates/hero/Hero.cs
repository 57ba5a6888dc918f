/*
 * Assembles the hero as one object tree: a physical root with the model below it, and helpers such
 * as the lamp, the health bar and the guide arrow around them. Build runs through the template and
 * ends in a Player component that is given references to nearly all of it, with its starting
 * numbers from HeroStats. The order within Build matters, since some steps act on whatever meshes
 * the model has at that moment. Crown and Key are templates of their own, handed to the Player's
 * holsters as prefabs.
 */
namespace Quillfen.Content;

/// <summary>Puts the hero together.</summary>
static class Hero
{
    /// <summary>
    /// Both the width of the trunk and the extra distance in the damage settings, so that the two
    /// stay in step.
    /// </summary>
    public const float Radius = 0.7f;

    /// <summary>In pixels: enough that a tap is no step.</summary>
    private const float LeastDrag = 8;
    private const float LampReach = 8;

    /// <summary>From before him and above, so that it lights his face.</summary>
    private static readonly Vector3 LampAngles = new(30, 195, 0);

    /// <summary>Under his feet. Over his head, it would hide the face of whatever he is fighting.</summary>
    private const float BarHeight = -2.2f;

    /// <summary>
    /// Build reads Crown and Key, which are set after this field. It must therefore run only once
    /// the class is initialised, or the holsters would get null prefabs.
    /// </summary>
    public static readonly Template<Player> Template = new(Build);

    private static readonly Template<SceneObject> Crown = new(() => Trinket("Crown", Regalia.Crown));
    private static readonly Template<SceneObject> Key = new(BuildKey);

    /// <summary>
    /// The body is made early because both the footfalls and the Player need the same one. Anything
    /// that belongs to the model's look must join it before the loop over its meshes, and anything
    /// that should not flash when he is hurt must join after the call to Vulnerability.
    /// </summary>
    private static Player Build()
    {
        var hero = new SceneObject("Hero");
        var model = hero.Adopt(new HeroModel());
        model.Owner.Add(new EasedTurn { Briskness = 24 });
        var body = hero.Add(new Body());
        hero.Add(new Footfalls { Body = body, Dust = hero.Adopt(HeroSparks.Footfall(), new Vector3(0, 0.2f, -0.6f)) });
        hero.Add(new Arrival { Sparks = hero.Adopt(HeroSparks.Upgraded(), Vector3.UnitY * 0.3f) });
        hero.AddTrunk(Radius, model.Height, GameLayers.Hero);
        hero.Add(
            new StairClimb { stepRayUpper = hero.AddChild("Ground ray", new(0, 1, 0.8f)), _mask = GameLayers.Ground }
        );
        var lamp = hero.AddChild("Lamp", new Vector3(0, 2.5f, 0)).Add(new Light { Reach = LampReach });
        lamp.Owner.LocalAngles = LampAngles;

        // Before the pile and the sparks join the model, so that only the hero himself flashes.
        var damageable = Vulnerability(hero, model);
        HeroGear.Dress(model);

        // Behind a house or a tree the player would lose him, so he shows through as a figure of himself.
        foreach (var part in model.Owner.AllBelow<MeshView>())
            part.ShowsThrough = true;
        // The carried pile and the golden sword's dust are added while this initializer runs,
        // after the loop above, so their meshes are not set to show through walls. The attack
        // array has a single slot, which is still null at this point.
        var player = hero.Add(
            new Player
            {
                _rigidbody = body,
                _animator = model.Animator,
                _host = hero,
                _ui_health = HealthBars.AddFriendly(hero, BarHeight),
                _stackingInventory = Piles.AddCarried(model.PilePivot),
                _arrow = GuideArrow.AddTo(hero),
                _victorySound = hero.AddSpeaker(Sounds.Fanfare),
                _audio = Sfx.Of(Sounds.Pickup),
                _levelUpEffects = hero.Adopt(HeroSparks.LevelUp(), Vector3.UnitY * 0.3f),
                _upgradedParticles = hero.Adopt(HeroSparks.Upgraded(), Vector3.UnitY * 0.3f),
                _experienceIncrease = HeroStats.LaterLevelIncrease,
                _requirementSettings =
                [
                    .. HeroStats.ExperienceToLevelUp.Select(amount => new LevelRequirementSettings(amount)),
                ],
                _healthSettings = new() { Starting = HeroStats.Health, Maximum = HeroStats.Health },
                _speedSettings = new() { Current = HeroStats.Speed },
                _baseDamageSettings = new() { Damage = HeroStats.Damage },
                _joystickSettings = new() { DistanceRequired = LeastDrag },
                _combatSettings = new() { Holder = model.WeaponPivot, Attacks = new Attack[1] },
                _damageableSettings = damageable,
                _regenerationSettings = new()
                {
                    Duration = HeroStats.RefillTime,
                    Particle = hero.Adopt(HeroSparks.Healing()),
                },
                _damagedAddEffectSettings = new() { Duration = HeroStats.PeaceTime },
                _keyHolsterSettings = new()
                {
                    Name = "Player_Key_Holster",
                    Pivot = model.KeyPivot,
                    Prefab = Key,
                },
                _crownHolsterSettings = new()
                {
                    Name = "Player_Crown_Holster",
                    Pivot = model.CrownPivot,
                    Prefab = Crown,
                },
                _goldenBagSettings = HeroStats.GoldenBag,
                _goldenSwordSettings = HeroStats.GoldenSword,
                _goldenEffect = HeroGear.AddGoldenSword(hero, model),
                _megaBombSettings = HeroStats.MegaBomb,
                _bomb = MegaBomb.Template,
            }
        );
        // The golden effect is created inside the Player's own initializer, when there is no
        // Player to refer to yet, so the link back can only be made here.
        player._goldenEffect._player = player;
        hero.AddChild("Lookout").Add(new WalkedInZone { _player = player, _layerMask = GameLayers.Monsters });
        return player;
    }

    /// <summary>
    /// Adds the hit effects to the hero as well as returning settings, so it should be called once
    /// for each hero. The bag is spared from the flash.
    /// </summary>
    private static DamageableSettings Vulnerability(SceneObject hero, HeroModel model) =>
        new()
        {
            Team = DamageableTeam.Player,
            CheckJoystickState = true,
            Pivot = hero,
            Effects = hero.AddHitEffects(model, Coats.Alarm, Palette.Red, spared: model.Bag),
            Sfx = Sfx.Of(Sounds.Hurt),
            ShouldVibrate = true,
            ShouldScreenShake = true,
            ShouldKnockback = true,
            Weight = 1,
            ExtraCollisionDistance = Radius,
        };

    /// <summary>
    /// The Key component sits on an outer object that stays upright and at full scale, while the
    /// tilt, the enlargement and the lift of one unit go to the child model. Whatever places the
    /// key can then set the outer object without undoing them.
    /// </summary>
    private static SceneObject BuildKey()
    {
        var key = new SceneObject("Key").Add(new Key()).Owner;
        var model = key.Adopt(Trinket("Model", PrizeModels.Key), Vector3.UnitY);
        (model.LocalAngles, model.LocalScale) = (new Vector3(-20, 0, 18), new Vector3(1.15f));
        return key;
    }

    /// <summary>
    /// The sparkle is placed at the middle of the mesh's bounds, since a mesh need not be centred
    /// on its origin. As a child it follows the trinket's turn and scale.
    /// </summary>
    private static SceneObject Trinket(string name, Mesh mesh)
    {
        var trinket = new SceneObject(name).Add(new MeshView { Mesh = mesh }).Owner;
        trinket.Adopt(Sparks.Sparkle(Palette.Gold, radius: 0.6f, rate: 3), mesh.Bounds.Center);
        return trinket;
    }
}
