namespace Quillfen;

/// <summary>A hero at the pole. It only listens for the end of the visit.</summary>
sealed class CharacterPoleMinigameState : StateBase
{
    // Neither is ever raised: the hero stays free to walk off, so the visit has nothing to announce.
    public static event Action? OnStaticBegin
    {
        add { }
        remove { }
    }

    public static event Action? OnWantSwim
    {
        add { }
        remove { }
    }

    public override void Begin(bool starting) => PoleMinigame.OnEnded += Transition;

    public override void End() => PoleMinigame.OnEnded -= Transition;

    public static void Transition() { }
}
