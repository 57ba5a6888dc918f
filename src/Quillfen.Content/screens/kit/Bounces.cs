namespace Quillfen.Content;

/// <summary>Springy changes of scale for the interface. They run on real time, so they also play in a pause.</summary>
static class Bounces
{
    private const float Overshoot = 1.1f;

    private static readonly Curve Spring = Curve.Through((0, 0.45f), (0.6f, 1), (1, 1 / Overshoot));

    extension(SceneObject target)
    {
        /// <summary>Springs up to its size whenever it appears.</summary>
        public SceneObject PoppingIn() => Animations.Scale(target, 0, Overshoot, Real(0.24f, Spring)).Automatic().Owner;

        /// <summary>Swells and shrinks for as long as it is shown.</summary>
        public SceneObject Throbbing(float peak = 1.05f) =>
            Animations.Scale(target, 1, peak, Real(0.45f, Curve.Smooth) with { Loop = true }).Automatic().Owner;

        /// <summary>Swells once each time it is played.</summary>
        public Animations AddPunch(float peak) => Animations.Scale(target, 1, peak, Real(0.2f, Curve.ThereAndBack));
    }

    private static PercentageAnimationStructSettings Real(float seconds, Curve curve) =>
        new(seconds, curve) { DeltaTime = DeltaTime.Unscaled };
}
