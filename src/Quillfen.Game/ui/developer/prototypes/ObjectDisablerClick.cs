namespace Quillfen;

/// <summary>Hides some objects at one press, and shows them at the next.</summary>
sealed class ObjectDisablerClick : Component
{
    internal required SceneObject[] _objects;
    internal bool _invisible;

    public void clickclick()
    {
        _objects.SetActive(_invisible);
        _invisible = !_invisible;
    }
}
