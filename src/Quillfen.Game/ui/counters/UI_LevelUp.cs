/*
 * Shows a banner when the experience given to Initialize reports a new level. Hiding it is a
 * separate step: WaitAndDisable must be called to start the wait.
 */
namespace Quillfen;

/// <summary>A banner with the number of the level just reached.</summary>
sealed class UI_LevelUp : Component
{
    private const float ShownFor = 2.4f;

    internal required Emitter _particles;
    internal required SceneObject _visuals;
    internal required Label _text;

    private readonly WaitAndExecute _waitAndExecute;
    private Experience? _experience;

    public UI_LevelUp() => _waitAndExecute = new WaitAndExecute(this);

    public void Initialize(Experience experience)
    {
        _experience = experience;
        experience.OnLevelUpdated += Animate;
    }

    public void Animate(int level)
    {
        _visuals.Active = true;
        _particles.Play();
        _text.Write(level);
    }

    public void WaitAndDisable() => _waitAndExecute.Begin(ShownFor, () => _visuals.Active = false);

    /// <summary>
    /// Also clears a banner left showing because disabling stopped its wait.
    /// </summary>
    protected override void OnEnabled() => _visuals.Active = false;

    protected override void OnDisabled() => _waitAndExecute.Stop();

    /// <summary>
    /// The subscription lasts until destruction, so Animate can run while this is disabled.
    /// </summary>
    protected override void OnDestroyed() => _experience?.OnLevelUpdated -= Animate;
}
