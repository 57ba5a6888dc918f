/*
 * Start runs a routine to its first wait; ResumeDue carries it on from there.
 */
namespace Quillfen.Engine;

/// <summary>Resumes a scene's routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsRunning)
        {
            // Listed before it runs, so any routine it starts lands behind it.
            _routines.Add(routine);
            routine.Resume();
        }
        return routine;
    }

    public void ResumeDue()
    {
        // The count is fixed first: routines started during this pass have already had their turn.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { IsRunning: true, IsDue: true } routine)
                routine.Resume();
        }
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
