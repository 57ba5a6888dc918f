namespace Quillfen.Content;

/// <summary>Keeps a hand on a button while that button shows. It can't be the button's child, or the next row would cover it.</summary>
sealed class ButtonPointer : Component
{
    internal required SceneObject _button;
    internal required SceneObject _hand;

    protected override void OnLateFrame()
    {
        _hand.Active = _button.IsLive;
        Owner.Position = _button.Position;
    }
}
