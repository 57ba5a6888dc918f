namespace Quillfen;

/// <summary>The tiny vibration for things that happen in floods: about three a second get through.</summary>
sealed class HapticsWithTimer : MonoService
{
    private const float Interval = 0.3f;

    private float _timer;

    public void TinyVibrate()
    {
        if (_timer < Interval)
            return;

        _timer = 0;
        Haptics.Tiny();
    }

    protected override void OnFrame() => _timer += Clock.Delta;
}
