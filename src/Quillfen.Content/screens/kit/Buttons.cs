namespace Quillfen.Content;

static class Buttons
{
    /// <summary>Makes a face answer to touches. The press runs on real time, so it also works in a pause.</summary>
    public static UI_Button Pressable(this ButtonFace face, Action? onPressed = null)
    {
        var button = face.Owner.Add(
            new UI_Button
            {
                _foreground = face.Foreground,
                _background = face.Background,
                _animations = Animations.Scale(
                    face.Body,
                    1,
                    0.9f,
                    new(0.1f, Curve.ThereAndBack) { DeltaTime = DeltaTime.Unscaled }
                ),
            }
        );
        button.OnPressed += onPressed;
        return button;
    }
}
