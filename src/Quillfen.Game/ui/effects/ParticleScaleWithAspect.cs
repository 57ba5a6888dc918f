namespace Quillfen;

/// <summary>Keeps flying icons the same apparent size on screens of every shape.</summary>
sealed class ParticleScaleWithAspect : Component
{
    private const float TabletSize = 0.065f;

    internal required EmitterView _renderer;
    internal float _max = 0.06f;
    internal float IPhoneX = 0.46153846f;
    internal float IPad = 0.75f;

    protected override void OnLateFrame()
    {
        float wideness = Maths.Progress(IPhoneX, IPad, MonoServices.Get<DefaultCamera>().Camera.Aspect);
        _renderer.LargestSize = Maths.Mix(_max, TabletSize, wideness);
    }
}
