namespace Quillfen;

/// <summary>Remembers what the all-time play clock showed at the last milestone of one kind.</summary>
abstract class MilestoneClock : MonoService
{
    /// <summary>0 until the first milestone.</summary>
    public float Duration { get; protected set; }

    public float SinceLastMilestone => GetSinceLastMilestone();

    private static float PlayClock => MonoServices.GetOptional<InGameStateManager>()?.Duration ?? 0;

    public float GetSinceLastMilestone() => PlayClock - MathF.Max(Duration, 0);

    /// <summary>Marks a milestone now.</summary>
    public virtual void Set() => Duration = PlayClock;
}
