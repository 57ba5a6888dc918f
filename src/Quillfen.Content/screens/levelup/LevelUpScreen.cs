/*
 * Builds the level-up canvas: a box of offers holding two cards, a ribbon and the collection, then
 * a banner above. UI_LevelUp_Weapon gets both cards' buttons and choices, and each card gets that
 * component back as its _weapon. PickedWeapon shares the box, and HeroRays goes into the scene
 * itself.
 */
namespace Quillfen.Content;

/// <summary>The level-up's show: a banner, rays behind the hero, two weapons to choose from and the collection below.</summary>
static class LevelUpScreen
{
    /// <summary>
    /// Seconds the banner lasts. Its fade curve runs over this time: full by 0.16 s, held to 1.7 s,
    /// gone at 2 s.
    /// </summary>
    private const float BannerTime = 2;

    /// <summary>
    /// Shared by the row of cards and PickedWeapon, so that the chosen weapon takes the cards'
    /// place.
    /// </summary>
    private static readonly Spot CardsSpot = Spot.Bottom(0, 244, 500, 270);

    public static void AddTo(SceneObject scene, Light sun)
    {
        var canvas = scene.AddScreen("Level-up", CanvasOrder.LevelUp);
        var visuals = canvas.AddBox("Offers");
        var cards = visuals.AddRow(CardsSpot, gap: 20);
        var (first, second) = (OfferCard.AddTo(cards), OfferCard.AddTo(cards));
        // The component needs the finished choices and they need the component, so the cards come
        // first and are linked back here.
        first._weapon = second._weapon = canvas.Add(
            new UI_LevelUp_Weapon
            {
                _visuals = visuals,
                _text = visuals
                    .AddRibbon("CHOOSE A WEAPON", TextStyle.Title, Spot.Bottom(0, 526, 400, 62))
                    .Owner.Parent!.PoppingIn(),
                _light = [sun],
                _button01 = first._button,
                _button02 = second._button,
                _choice01 = first,
                _choice02 = second,
                _offers = [new(Armoury.Of(WeaponLooks.Pickaxe), Armoury.Of(WeaponLooks.Cleaver))],
                _collection = WeaponCollection.AddTo(visuals),
            }
        );
        PickedWeapon.AddTo(visuals, CardsSpot, first, second);
        canvas.Add(new AllRenderers());
        AddBanner(canvas);
        HeroRays.AddTo(scene);
    }

    private static void AddBanner(SceneObject canvas)
    {
        var banner = canvas.AddBox("Banner", Spot.Center(0, 260, 440, 104));
        banner.AddHalo(Palette.Lemon with { A = 0.7f }, Spot.Sized(440, 440));
        var text = banner.AddRibbon("", TextStyle.Banner, Spot.Fill());
        foreach (int side in (int[])[-1, 0, 1])
        {
            // Half the size is added to the height so that the stars' edges share the line y = 40:
            // 86 - 46 for the middle one, 73 - 33 for the outer two.
            float size = side == 0 ? 92 : 66;
            banner.AddIcon(Signs.Star, Spot.Center(side * 82, 40 + size / 2, size, size)).Owner.LocalAngles = new(
                0,
                0,
                -16 * side
            );
        }

        // One opacity covers the halo, ribbon and stars, so they fade together.
        var group = banner.Add(new Opacity());
        canvas.Add(
            new UI_LevelStarted
            {
                _text = text,
                _group = group,
                _animations = Animations.Scale(
                    banner,
                    0,
                    1.2f,
                    new(0.6f, Curve.Through((0, 0), (0.4f, 1), (0.7f, 0.78f), (1, 0.84f)))
                ),
                _fadeAnimations = Animations.FadeIn(
                    group,
                    new(BannerTime, Curve.Through((0, 0), (0.08f, 1), (0.85f, 1), (1, 0)))
                ),
            }
        );
    }
}
