/*
 * Builds quest rewards complete with icon and sound, and for some of them a showcase that pops up.
 * Resources, stat levels, weapons and bomb upgrades go through Popup, which adds the showcase and
 * a fanfare. The key, the power-ups and the golden bag and sword upgrades have no showcase and
 * differ in their sound. All these paths end in Dress, which sets the sound and passes the reward
 * back.
 */
namespace Quillfen.Content;

/// <summary>What a quest can pay, in the words of the quest tables. Each use makes a reward of its own.</summary>
static class RewardKinds
{
    /// <summary>
    /// The arrow builds a reward at each read. Set once with an initializer instead, it would be
    /// one object shared by all the quests that name it.
    /// </summary>
    public static QuestReward StairsKey => Dress(new QuestRewardKey { _icon = RewardLooks.Key.Small }, Sounds.Unlock);

    public static QuestReward GoldenBagDrop => PowerUp(PowerUps.GoldenBag, RewardLooks.GoldenBag);

    public static QuestReward GoldenSwordDrop => PowerUp(PowerUps.GoldenSword, RewardLooks.GoldenSword);

    public static QuestReward MegaBombDrop => PowerUp(PowerUps.MegaBomb, RewardLooks.MegaBomb);

    /// <summary>
    /// No pivot is fixed, since rewards burst from the quest giver's object. Gold takes the great
    /// shower with its longer delay and coin sound, while Apples uses the plain drop.
    /// </summary>
    public static QuestReward Gold(int amount) => Resource(Drops.Shower(pivot: null, amount), RewardLooks.Coins);

    public static QuestReward Apples(int amount) =>
        Resource(Drops.Of(ResourceTypes.Apple, pivot: null, amount), RewardLooks.Apples);

    public static QuestReward Levels(StatsUpgradeType stat, int levels)
    {
        // A stat without an arm of its own gets the look of Health, so a new stat needs a line
        // here to be told apart.
        var look = stat switch
        {
            StatsUpgradeType.Capacity => RewardLooks.Capacity,
            StatsUpgradeType.Power => RewardLooks.Power,
            StatsUpgradeType.Speed => RewardLooks.Speed,
            _ => RewardLooks.Health,
        };
        return Popup(
            new QuestRewardStatsUpgrade
            {
                _type = stat,
                _levels = levels,
                _icon = look.Small,
            },
            look
        );
    }

    /// <summary>
    /// The look is made on the spot from the weapon, and not taken from RewardLooks. The model goes
    /// in as a function, so weapon.Whole is read only when that function runs.
    /// </summary>
    public static QuestReward Weapon(WeaponLook weapon) =>
        Popup(
            new QuestRewardUnlockWeapon { _weapon = Armoury.Of(weapon), _icon = weapon.Icon },
            new RewardLook(weapon.Name, () => weapon.Whole, new IconView(Yaw: 18, Pitch: 0, Roll: -45))
        );

    public static QuestReward StrongerBomb(float damage) =>
        Popup(
            new QuestRewardMegaBombDamageUpgrade { _increaseDamageBy = damage, _icon = RewardLooks.StrongerBomb.Small },
            RewardLooks.StrongerBomb
        );

    public static QuestReward WiderBomb(float radius) =>
        Popup(
            new QuestRewardMegaBombRadiusUpgrade { _increaseRadiusBy = radius, _icon = RewardLooks.WiderBomb.Small },
            RewardLooks.WiderBomb
        );

    public static QuestReward LongerGoldenBag(float seconds) =>
        Boost(
            new QuestRewardGoldenBagDurationUpgrade
            {
                _increaseDurationBy = seconds,
                _icon = RewardLooks.LongerBag.Small,
            }
        );

    public static QuestReward RicherGoldenBag(float multiplier) =>
        Boost(
            new QuestRewardGoldenBagMultiplierUpgrade
            {
                _increaseMultiplierBy = multiplier,
                _icon = RewardLooks.RicherBag.Small,
            }
        );

    public static QuestReward LongerGoldenSword(float seconds) =>
        Boost(
            new QuestRewardGoldenSwordDurationUpgrade
            {
                _increaseDurationBy = seconds,
                _icon = RewardLooks.LongerSword.Small,
            }
        );

    public static QuestReward StrongerGoldenSword(float multiplier) =>
        Boost(
            new QuestRewardGoldenSwordDamageUpgrade
            {
                _increaseDamageBy = multiplier,
                _icon = RewardLooks.StrongerSword.Small,
            }
        );

    /// <summary>
    /// One look feeds both the small icon and the showcase, which keeps the two alike.
    /// </summary>
    private static QuestReward Resource(ResourceDropSettings drop, RewardLook look) =>
        Popup(new QuestRewardResource { _settings = drop, _icon = look.Small }, look);

    /// <summary>
    /// Hands over the pick-up's template and not a made object, so building the quest table puts
    /// nothing into the world.
    /// </summary>
    private static QuestReward PowerUp(ITemplate<WorldEffect> pickUp, RewardLook look) =>
        Dress(new QuestRewardEffect { _worldEffect = pickUp, _icon = look.Small }, Sounds.Pop);

    private static QuestReward Boost(InstantReward reward) => Dress(reward, Sounds.PowerUp);

    private static QuestReward Popup(PopupReward reward, RewardLook look)
    {
        // Description is read inside the template's function, so the text is worded when a
        // showcase is made and not when the quest table is built.
        reward._visualObject = new Template<SceneObject>(() => Showcase(look, reward.Description));
        return Dress(reward, Sounds.Fanfare);
    }

    /// <summary>
    /// Changes the reward it is given and returns that same object, so it must get a fresh one: a
    /// shared reward would change its sound for all its holders.
    /// </summary>
    private static QuestReward Dress(QuestReward reward, Sound sound)
    {
        reward._audio = Sfx.Of(sound);
        return reward;
    }

    private static SceneObject Showcase(RewardLook look, string amount)
    {
        var showcase = Framing.Box(look.Name, Spot.Sized(420, 360));
        showcase.AddIcon(look.Portrait, Spot.Center(0, 20, 240, 240)).Owner.Add(new Nudge { Reach = new(0, 10, 0) });
        showcase.AddLabel(amount, TextStyle.Banner, Spot.Center(0, -124, 420, 72));
        showcase.AddLabel(look.Name, TextStyle.Title, Spot.Center(0, amount == "" ? -140 : -178, 420, 44));
        return showcase;
    }
}
