namespace Quillfen.Content;

/// <summary>Marks a character's coming. It waits for the first frame, by when the rules have put it in its place.</summary>
sealed class Arrival : Component
{
    public required Emitter Sparks { get; init; }
    public Animations? Growth { get; init; }

    protected override void OnStart()
    {
        Sparks.Play();
        Growth?.Play();
    }
}
