namespace Quillfen;

/// <summary>Flashes a renderer ever faster, as a warning that it is about to blow.</summary>
sealed class Blinker(Component host, Renderer renderer, Material blinkMaterial, Material defaultMaterial)
{
    private Routine? _blinking;

    /// <param name="reduction">How much shorter each blink is than the one before.</param>
    public void Begin(float duration, float reduction)
    {
        Stop();
        _blinking = host.Run(Co_Blink(duration, reduction));
    }

    public void Stop()
    {
        _blinking?.Stop();
        renderer.Material = defaultMaterial;
    }

    private IEnumerator<Wait> Co_Blink(float duration, float reduction)
    {
        for (; ; duration -= reduction)
        {
            renderer.Material = blinkMaterial;
            yield return Wait.Seconds(duration);
            renderer.Material = defaultMaterial;
            yield return Wait.Seconds(duration);
        }
    }
}
