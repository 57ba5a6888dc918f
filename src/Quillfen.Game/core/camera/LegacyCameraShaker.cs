namespace Quillfen;

/// <summary>The earlier shaker. It works out a wandering offset, and leaves it to others to apply.</summary>
sealed class LegacyCameraShaker : MonoService
{
    private Routine? _shake;

    public Vector2 Offset { get; private set; }

    public void Shake(float amplitude, float frequency, float duration, float wait = 0)
    {
        _shake?.Stop();
        _shake = Run(Co_Shake(amplitude, frequency, duration, wait));
    }

    private static Vector2 RandomPoint() => new(Dice.Between(-1, 1), Dice.Between(-1, 1));

    private IEnumerator<Wait> Co_Shake(float amplitude, float frequency, float duration, float wait)
    {
        yield return Wait.Seconds(wait);

        // Value noise: ease from one random point to the next, so many times a second.
        var (from, to, phase) = (Vector2.Zero, RandomPoint(), 0f);
        for (float time = 0; time < duration; time += Clock.Delta)
        {
            for (phase += frequency * Clock.Delta; phase >= 1; phase--)
                (from, to) = (to, RandomPoint());
            Offset = Vector2.Lerp(from, to, Curve.Smooth.At(phase)) * amplitude;
            yield return Wait.Frame;
        }

        Offset = Vector2.Zero;
    }
}
