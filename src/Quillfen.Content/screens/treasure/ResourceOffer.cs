namespace Quillfen.Content;

/// <summary>The button that offers a little gold, and then counts down its rest.</summary>
static class ResourceOffer
{
    public static UI_ButtonAdOfferTimer AddResourceOffer(this SceneObject parent, Spot spot)
    {
        var offer = parent.AddBox("Offer", spot);
        var face = offer.AddButtonFace(Tones.Offer);
        face.Top.AddIcon(Signs.Play, Spot.Left(2, 0, 30, 30));
        face.Top.AddIcon(ResourceLooks.Gold.Sprite, Spot.Right(2, 0, 34, 34));
        face.Body.Active = false;
        offer.Add(new Reoffer { Look = face.Body });
        var rest = offer.AddPill(Spot.Fill(8));
        rest.AddIcon(ResourceLooks.Gold.Sprite, Spot.Left(8, 0, 34, 34));

        // On the canvas, which stays in play, so that the rest also passes while the screen is closed.
        return parent
            .FindAbove<Canvas>()!
            .Owner.Add(
                new UI_ButtonAdOfferTimer
                {
                    _button = face.Pressable(() => Sfx.Of(Sounds.Coin).Play()),
                    _adVisuals = face.Body,
                    _timerVisuals = rest,
                    _costText = face.Top.AddLabel("", TextStyle.Button, Spot.Fill(32, 0, 38, 0)),
                    _timerText = rest.AddLabel("", TextStyle.Button, Spot.Fill(44, 0, 10, 0)),
                    _getType = ResourceTypes.Gold,
                    _amounts = Windfalls.Offer,
                    _duration = Windfalls.OfferRest,
                }
            );
    }

    /// <summary>Hides the offer as its screen opens. The rules show it again, and report that it was seen.</summary>
    private sealed class Reoffer : Component
    {
        public required SceneObject Look { get; init; }

        protected override void OnEnabled() => Look.Active = false;
    }
}
