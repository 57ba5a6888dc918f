/*
 * Shows or hides the visuals by the goal index, and hands out a crown when the detection reports
 * an entry. Both events are listened to only while the component is enabled, and Give relies on
 * Check having shown the visuals first.
 */
namespace Quillfen;

/// <summary>She appears at a goal of the ladder, and crowns the hero who reaches her.</summary>
sealed class Princess : Component
{
    internal required PlayerDetection _detection;
    internal required Emitter _particles;
    internal required Animator _animator;
    internal required SceneObject _visuals;
    internal int _activateAtGoal = 1;

    private SpawnedPlayer _spawnedPlayer = null!;
    private ReachedGoal _reachedGoal = null!;

    public void Give()
    {
        // The detection still reports entries while the visuals are hidden, and those must give
        // nothing.
        if (!_visuals.Active)
            return;
        _particles.Play();
        // Without a player, or with a crown already held, the visit ends here with the particles
        // alone.
        if (_spawnedPlayer.Player?.CrownHolster is not { Has: false } crown)
            return;
        crown.Add();
        _animator.Fire(CharacterParameters.Victory);
    }

    protected override void OnCreate()
    {
        _visuals.Active = false;
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        _reachedGoal = MonoServices.Get<ReachedGoal>();
    }

    protected override void OnEnabled()
    {
        // Catches up with goals reached while this was disabled, which the event can no longer
        // report.
        Check(_reachedGoal);
        _reachedGoal.OnGoalUpdated += Check;
        _detection.OnEntered += Give;
    }

    protected override void OnDisabled()
    {
        _reachedGoal.OnGoalUpdated -= Check;
        _detection.OnEntered -= Give;
    }

    /// <summary>
    /// With the default of 1, index 0 hides her and 1 or more shows her.
    /// </summary>
    private void Check(ReachedGoal goal) => _visuals.Active = goal.Index >= _activateAtGoal;
}
