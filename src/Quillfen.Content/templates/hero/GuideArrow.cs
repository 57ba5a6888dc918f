/*
 * Hangs an arrow on the hero as a child object and hands the pointing to ArrowPointingAtNextRaft,
 * which gets the hero, the visible dart and the two distances.
 */
namespace Quillfen.Content;

/// <summary>The arrow that leads the hero through the tutorial, nudging toward its target.</summary>
static class GuideArrow
{
    private const float HidesWithin = 4;
    private const float Lead = 3.4f;
    private const float Beat = 0.65f;

    public static ArrowPointingAtNextRaft AddTo(SceneObject hero)
    {
        var arrow = hero.AddChild("Guide arrow");
        var dart = arrow.AddPart("Dart", ArrowLook.Mesh).Owner;
        // The loop moves the dart within the arrow, never the arrow itself, so it does not
        // overwrite the place of the object that carries the component.
        Animations
            .Move(dart, Vector3.Zero, Vector3.UnitZ * 0.9f, new(Beat, Curve.ThereAndBack, Loop: true))
            .Automatic();
        return arrow.Add(
            new ArrowPointingAtNextRaft
            {
                _visuals = dart,
                _player = hero,
                _distance = HidesWithin,
                _offset = Lead,
            }
        );
    }
}
