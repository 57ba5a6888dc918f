/*
 * Builds `Animations` components in code. Moves, turns and scales go through `Placing`, fades
 * through `Fading`, and the two tints fill in their own colour settings. Each gives only the
 * settings that its type reads. The result is returned so that the caller can keep it for `Play`
 * or chain `Automatic`.
 */
using Timing = Quillfen.PercentageAnimationStructSettings;

namespace Quillfen;

// The short way to author a tween: each of these adds one to its target's object and hands it back.
sealed partial class Animations
{
    public static Animations Move(SceneObject target, Vector3 from, Vector3 to, Timing timing, bool world = false) =>
        Placing(AnimationsType.Position, new(from, to) { _transform = target, _world = world }, timing);

    public static Animations Turn(SceneObject target, Vector3 from, Vector3 to, Timing timing, bool world = false) =>
        Placing(AnimationsType.EulerAngles, new(from, to) { _transform = target, _world = world }, timing);

    public static Animations Scale(SceneObject target, Vector3 from, Vector3 to, Timing timing) =>
        Placing(AnimationsType.Scale, new(from, to) { _transform = target }, timing);

    /// <summary>
    /// One number serves all three axes: 0 to 1 becomes (0, 0, 0) to (1, 1, 1).
    /// </summary>
    public static Animations Scale(SceneObject target, float from, float to, Timing timing) =>
        Scale(target, new Vector3(from), new Vector3(to), timing);

    /// <summary>
    /// The inner `new` is the pair of colours and the outer one the settings that hold it, given
    /// inline so that no scriptable is used.
    /// </summary>
    public static Animations Tint(Picture target, Color from, Color to, Timing timing) =>
        target.Owner.Add(
            new Animations
            {
                _type = AnimationsType.ImageColor,
                _percentageSettings = new(timing),
                _imageSettings = new(new(from, to)) { _renderer = target },
            }
        );

    /// <summary>
    /// `_property` keeps its default, the base colour, so the setter writes `BaseColor` on the
    /// renderer and does not ask for its own material.
    /// </summary>
    public static Animations Tint(Renderer target, Color from, Color to, Timing timing) =>
        target.Owner.Add(
            new Animations
            {
                _type = AnimationsType.RendererMaterialColor,
                _percentageSettings = new(timing),
                _rendererSettings = new(new(from, to)) { _renderer = target },
            }
        );

    /// <summary>The group's alpha is the curve's value.</summary>
    public static Animations FadeIn(Opacity target, Timing timing) => Fading(target, 0, 1, timing);

    /// <summary>
    /// The ends are swapped, not the curve, so the same timing can serve both fades.
    /// </summary>
    public static Animations FadeOut(Opacity target, Timing timing) => Fading(target, 1, 0, timing);

    /// <summary>Makes it play by itself whenever it is enabled.</summary>
    public Animations Automatic()
    {
        // Read in `OnEnabled`, so on a component that is already enabled it takes effect the next
        // time, not now.
        _play = true;
        return this;
    }

    /// <summary>
    /// The object comes from `ends`, so the tween sits on the very object that it changes.
    /// </summary>
    private static Animations Placing(AnimationsType type, TransformAnimationReferenceSettings ends, Timing timing) =>
        ends.Transform.Add(
            new Animations
            {
                _type = type,
                _percentageSettings = new(timing),
                _transformSettings = ends,
            }
        );

    /// <summary>
    /// `_from` and `_to` are read for this type alone; the others carry their ends inside their
    /// settings.
    /// </summary>
    private static Animations Fading(Opacity target, float from, float to, Timing timing) =>
        target.Owner.Add(
            new Animations
            {
                _type = AnimationsType.CanvasGroup,
                _percentageSettings = new(timing),
                _canvasGroupSettings = target,
                _from = from,
                _to = to,
            }
        );
}
