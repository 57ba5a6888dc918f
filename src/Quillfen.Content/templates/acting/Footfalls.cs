namespace Quillfen.Content;

/// <summary>Kicks up a little dust at each stride of the runner on its object.</summary>
sealed class Footfalls : Component
{
    private const float Stride = 1.5f;

    private float _covered;

    public required Body Body { get; init; }
    public required Emitter Dust { get; init; }

    protected override void OnStep()
    {
        _covered += Body.Velocity.Length() * Clock.Step;
        if (_covered < Stride)
            return;
        _covered = 0;
        Dust.Play();
    }
}
