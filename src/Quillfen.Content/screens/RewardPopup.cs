namespace Quillfen.Content;

/// <summary>The popup that hands over a quest's prize. It keeps its shelf of weapons for prizes that belong there.</summary>
sealed class RewardPopup : Component
{
    internal required UI_NewObjectClaim _claim;
    internal required Opacity _shelf;

    public static void AddTo(SceneObject scene)
    {
        var canvas = scene.AddScreen("Reward", CanvasOrder.Popups);
        var visuals = canvas.AddDimmer().Owner;
        var stage = visuals.AddBox("Stage", Spot.Center(0, 90, 300, 300)).PoppingIn();
        stage.AddHalo(Palette.Gold, Spot.Sized(560, 560));
        stage.AddRibbon("REWARD!", TextStyle.Banner with { Size = 52 }, Spot.Center(0, 230, 380, 90));
        var button = stage.AddButtonFace("CLAIM", Tones.Accept, Spot.Center(0, -268, 240, 80));
        button.Owner.Throbbing();

        // Faded and not switched off, since the shelf must be awake to unlock a weapon.
        var collection = WeaponCollection.AddTo(visuals);
        var claim = canvas.Add(
            new UI_NewObjectClaim
            {
                _visuals = visuals,
                _holder = stage.AddBox("Prize"),
                _claim = button.Pressable(),
                _collection = collection,
            }
        );
        visuals.Add(new RewardPopup { _claim = claim, _shelf = collection.Owner.Add(new Opacity()) });
    }

    protected override void OnEnabled() => Sfx.Of(Sounds.Chest).Play();

    protected override void OnLateFrame() => _shelf.Alpha = (_claim.Reward is QuestRewardUnlockWeapon).ToInt();
}
