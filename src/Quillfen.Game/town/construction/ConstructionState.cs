namespace Quillfen;

/// <summary>A building's first state: its site is open and takes payment.</summary>
sealed class ConstructionState(Construction construction, Type workingState, SceneObject constructed) : StateBase
{
    public override void Begin(bool starting)
    {
        // Hidden first, because a site with nothing left to pay completes as it opens.
        constructed.Active = false;
        construction.Begin(Transition);
    }

    public override void End()
    {
        Construct();
        construction.Settings.Particle?.Play();
        construction.Settings.AudioSource?.Play();
        construction.Settings.Animations?.Play();
    }

    /// <summary>Puts up the finished building without any fanfare.</summary>
    public void Construct()
    {
        construction.Remove();
        constructed.Active = true;
    }

    /// <summary>Makes the whole price due again.</summary>
    public void Reset() => construction.Reset();

    private void Transition()
    {
        RaiseEnd();
        Machine.Set(workingState);
    }
}
