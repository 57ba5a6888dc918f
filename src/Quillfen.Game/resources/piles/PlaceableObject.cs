/*
 * Ties resource types to item templates, and leaves an item's flight to a Throwable, made on
 * creation and stopped on disabling so no flight outlasts its item.
 */
namespace Quillfen;

readonly record struct PlaceableObjectTypeGroup(ResourceType Type, ITemplate<PlaceableObject> Reference);

/// <summary>One visible item of a pile.</summary>
sealed class PlaceableObject : Poolable
{
    internal required ThrowableSettings _settings;

    private Throwable _throwable = null!;

    public void Throw(SceneObject target, Vector3 from) => _throwable.Throw(target, from);

    protected override void OnCreate() => _throwable = new Throwable(this, _settings);

    protected override void OnDisabled() => _throwable.Stop();
}
