namespace Quillfen;

/// <summary>The button on a power-up that lies in the world.</summary>
sealed class UI_WorldEffect : WorldButton
{
    internal required EffectType _type;
    internal required WorldEffect _effect;
    internal required SceneObject _freeButton;
    internal required SceneObject _adButton;

    private AdResponses _response = null!;

    public override void Check() => Claim();

    public void Claim()
    {
        _effect.Pickup();
        _type.Increment();
    }

    protected override void OnCreate()
    {
        _type.Initialize();
        _response = new AdResponses($"{_type.Name}_Effect", Claim);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    protected override void Show(bool shown)
    {
        base.Show(shown);
        if (shown && !_type.ShouldBeFree)
            _response.Show();
    }

    private void Refresh()
    {
        if (_type.ShouldBeFree)
            (_freeButton.Active, _adButton.Active) = (true, false);
    }
}
