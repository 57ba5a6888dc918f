namespace Quillfen.Content;

/// <summary>Lets one filling sink slowly after another, so that the size of a loss can be seen.</summary>
sealed class Afterglow : Component
{
    private const float FillPerSecond = 0.6f;

    public required Picture Leader { get; init; }

    public required Picture Follower { get; init; }

    protected override void OnDisabled() => Follower.Fill = 1;

    protected override void OnLateFrame() =>
        Follower.Fill = MathF.Max(Leader.Fill, Follower.Fill - FillPerSecond * Clock.Delta);
}
