/*
 * Builds the golden bag, the golden sword and the mega bomb as pick-ups with an offer panel. The
 * public templates differ in effect, model and wording, and leave the assembly to Lying. Lying
 * ties the panel, the zone and the effect together through a UI_WorldEffect, which also gets the
 * EffectType shared by offers of that kind.
 */
namespace Quillfen.Content;

/// <summary>The three power-ups, as they lie in the world.</summary>
static class PowerUps
{
    // All offers of a kind on a floor share one count of uses. It is read from the save, so each load makes its own.
    private static readonly SceneLocal<EffectType> BagUses = Uses("Golden_Bag");
    private static readonly SceneLocal<EffectType> SwordUses = Uses("Golden_Sword");
    private static readonly SceneLocal<EffectType> BombUses = Uses("Mega_Bomb");

    public static readonly Template<GoldenBagWorldEffect> GoldenBag = new(() =>
        Lying(new GoldenBagWorldEffect(), BagUses.Value, PrizeModels.GoldenBag, "Golden bag", "Mine pure gold")
    );

    public static readonly Template<GoldenSwordWorldEffect> GoldenSword = new(() =>
        Lying(
            new GoldenSwordWorldEffect(),
            SwordUses.Value,
            PrizeModels.GoldenSword,
            "Golden sword",
            "Hit hard and far"
        )
    );

    public static readonly Template<MegaBombWorldEffect> MegaBomb = new(() =>
        Lying(new MegaBombWorldEffect(), BombUses.Value, PrizeModels.Bomb, "Mega bomb", "Blast all around")
    );

    /// <summary>
    /// The effect comes in without an owner. It is referred to by the panel's component and joins
    /// the same object only at the end, where Add hands it back as the T that the template
    /// promises.
    /// </summary>
    private static T Lying<T>(T effect, EffectType uses, Mesh model, string title, string promise)
        where T : WorldEffect
    {
        var pickUp = new SceneObject(title);
        pickUp.AddShowpiece(Palette.Gold).AddPart("Model", model);
        // The throw moves the whole pick-up, so panel, zone and model travel together.
        effect._throwableSettings = new()
        {
            ThrowTransform = pickUp,
            Angle = 50,
            Gravity = 30,
            DontLetItPassAParticularYPosition = true,
        };

        var panel = pickUp.AddOfferPanel(height: 3.8f, new(200, 148));
        var card = panel.AddCard();
        card.AddLabel(title, TextStyle.Heading, Spot.TopBand(10, 30, 10));
        card.AddLabel(promise, TextStyle.Body, Spot.TopBand(38, 26, 10));
        var face = card.AddButtonFace(Tones.Offer, Spot.BottomBand(16, 62, 20));
        // Shares the button face with the "GET" caption, so it starts switched off to keep the two
        // from showing at once.
        var free = face.Top.AddLabel("FREE", TextStyle.Button).Owner;
        free.Active = false;
        pickUp.Add(
            new UI_WorldEffect
            {
                _visuals = panel,
                _detection = pickUp.AddZone("Zone", Vector3.Zero, Showpieces.Reach),
                _button = face.Pressable(() => Showpieces.Celebrate(pickUp.Position, Sounds.PowerUp)),
                _type = uses,
                _effect = effect,
                _freeButton = free,
                _adButton = face.Top.AddCaption(Signs.Play, "GET"),
            }
        );
        return pickUp.Add(effect);
    }

    /// <summary>
    /// Takes a factory and not a finished EffectType, since one made here would outlive the scene
    /// and carry its count into the next load.
    /// </summary>
    private static SceneLocal<EffectType> Uses(string kind) =>
        new(() => new EffectType { _name = kind, _free = Loot.FreePowerUps });
}
