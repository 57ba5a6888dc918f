namespace Quillfen.Engine;

/// <summary>A switch that flips when touched, and shows one of two looks.</summary>
public sealed class Toggle : Component, ITouchable
{
    /// <summary>Raised whenever the state changes, by a touch or by code.</summary>
    public event Action<bool>? Changed;

    public SceneObject? OnLook { get; init; }

    public SceneObject? OffLook { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    void ITouchable.OnTouchDown() => IsOn = !IsOn;

    protected override void OnCreate() => Show();

    private void Show()
    {
        OnLook?.Active = IsOn;
        OffLook?.Active = !IsOn;
    }
}
