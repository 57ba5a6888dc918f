namespace Quillfen;

/// <summary>A pick-up that can be left lying in the world.</summary>
abstract class Dropable : Component
{
    public abstract void Drop(SceneObject pivot);

    public abstract void Drop(Vector3 position);
}
