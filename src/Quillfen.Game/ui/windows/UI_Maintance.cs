/*
 * Shows a notice over a paused game: Open pauses time and Close resumes it, so each Open needs its
 * Close.
 */
namespace Quillfen;

/// <summary>A notice that pauses the game. It opens by itself when a certain goal is reached.</summary>
sealed class UI_Maintance : Component, IWindow
{
    internal required SceneObject _visuals;
    internal required UI_Button _exit;
    internal int _activeAtReachedGoal = 1;

    private ReachedGoal _goal = null!;

    public void Open()
    {
        _visuals.Active = true;
        TimeScaler.Pause();
    }

    public void Close()
    {
        Haptics.Tiny();
        _visuals.Active = false;
        TimeScaler.Resume();
    }

    protected override void OnCreate() => _goal = MonoServices.Get<ReachedGoal>();

    protected override void OnEnabled()
    {
        _exit.OnPressed += Close;
        _goal.OnGoalUpdated += Check;
    }

    protected override void OnDisabled()
    {
        _exit.OnPressed -= Close;
        _goal.OnGoalUpdated -= Check;
    }

    private void Check(ReachedGoal goal)
    {
        // Only an exact match opens it: with the default of 1, an update to index 1 does and one
        // to 2 doesn't, and a second update at 1 opens it again.
        if (goal.Index == _activeAtReachedGoal)
            Open();
    }
}
