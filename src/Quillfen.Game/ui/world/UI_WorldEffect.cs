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
        _detection.OnEntered += Entered;
        Refresh();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _detection.OnEntered -= Entered;
    }

    protected override void OnFrame() => Refresh();

    // The ad counts as shown when the hero walks up to it, not each time the panel wakes with him beside it.
    private void Entered()
    {
        if (!_type.ShouldBeFree)
            _response.Show();
    }

    // Another offer of the kind may have used up the last free one.
    private void Refresh()
    {
        bool free = _type.ShouldBeFree;
        (_freeButton.Active, _adButton.Active) = (free, !free);
    }
}
