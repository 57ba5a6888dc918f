namespace Quillfen;

/// <summary>Shows some objects a moment after the start.</summary>
sealed class EnableAfterSeconds : Component
{
    private const float Delay = 0.75f;

    internal required SceneObject[] _objects;

    protected override void OnStart() => new WaitAndExecute(this).Begin(Delay, () => _objects.SetActive(true));
}
