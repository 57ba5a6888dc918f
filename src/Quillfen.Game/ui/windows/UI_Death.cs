namespace Quillfen;

/// <summary>A screen that waits for a press before the hero's death is dealt with.</summary>
sealed class UI_Death : MonoService
{
    internal required SceneObject _visuals;
    internal required UI_Button _button;

    private Action? _onDropped;

    public void Open(Action? onDropped) => (_onDropped, _visuals.Active) = (onDropped, true);

    protected override void OnCreate()
    {
        base.OnCreate();
        _visuals.Active = false;
    }

    protected override void OnEnabled() => _button.OnPressed += Drop;

    protected override void OnDisabled() => _button.OnPressed -= Drop;

    private void Drop()
    {
        _visuals.Active = false;
        _onDropped?.Invoke();
    }
}
