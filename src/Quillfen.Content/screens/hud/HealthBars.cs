namespace Quillfen.Content;

/// <summary>The bars that float over characters while they are hurt. Each is added as a child of its character.</summary>
static class HealthBars
{
    private const float Thickness = 17;

    private static readonly Gradient Vigour = new((0.2f, Palette.Red), (0.45f, Palette.Gold), (0.7f, Tones.Accept));

    /// <summary>Green, turning red as it runs out.</summary>
    public static UI_WorldHealth AddFriendly(SceneObject character, float height) =>
        Add(character, height, length: 78, Vigour);

    public static UI_WorldHealth AddHostile(SceneObject character, float height, float length = 64) =>
        Add(character, height, length, colors: null);

    private static UI_WorldHealth Add(SceneObject character, float height, float length, Gradient? colors)
    {
        var holder = character.AddChild("Health bar", Vector3.UnitY * height);
        var canvas = holder.AddFloatingCanvas(Vector3.Zero, length, Thickness, CanvasOrder.HealthBars);
        canvas.FadingInTheDark().Add(new LookAtCamera());
        canvas.Active = false;
        return holder.Add(
            new UI_WorldHealth
            {
                _visuals = canvas,
                _image = canvas.AddBar(Palette.Red).WithAfterglow().Filling,
                _shouldEvaluateColor = colors is not null,
                _gradient = colors,
            }
        );
    }

    private static Bar WithAfterglow(this Bar bar)
    {
        // The pale filling takes the first one's place, so that the true one is drawn over it.
        var filling = bar.Owner.AddPicture(Surfaces.Gel, bar.Filling.Color, Spot.Fill(3));
        bar.Filling.Color = Palette.Cream;
        bar.Owner.Add(new Afterglow { Leader = filling, Follower = bar.Filling });
        return bar with { Filling = filling };
    }
}
