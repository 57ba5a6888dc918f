namespace Quillfen;

/// <summary>Keeps some objects hidden, whoever shows them.</summary>
#pragma warning disable CS8981 // The all-lower-case name is the one that scenes know it by.
sealed class deactivate : Component
#pragma warning restore CS8981
{
    internal required SceneObject[] _objects;

    protected override void OnFrame() => _objects.SetActive(false);
}
