namespace Quillfen;

/// <summary>Keeps some objects hidden, whoever shows them.</summary>
// The all-lower-case name is the one that scenes know it by.
sealed class @deactivate : Component
{
    internal required SceneObject[] _objects;

    protected override void OnFrame() => _objects.SetActive(false);
}
