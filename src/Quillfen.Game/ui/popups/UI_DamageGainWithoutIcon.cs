namespace Quillfen;

/// <summary>A plain damage number, moved and faded by whoever holds it.</summary>
sealed class UI_DamageGainWithoutIcon : Poolable
{
    internal required Opacity _group;
    internal required Label _text;
    internal required PercentageBasedTransformPositionSetter _setter;

    public void Begin(int amount, Vector3 position, float offset) => (_group.Alpha, _text.Text) = (1, $"-{amount}");

    public void Set(float percentage) => _setter.Set(percentage);

    public void SetAlpha(float percentage) => _group.Alpha = 1 - percentage;
}
