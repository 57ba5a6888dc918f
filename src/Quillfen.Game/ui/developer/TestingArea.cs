namespace Quillfen;

/// <summary>A corner of the world for trying things out, walled off until a tester opens it.</summary>
sealed class TestingArea : Component
{
    internal required SceneObject _visuals;
    internal required SceneObject _block;

    public void Show() => (_block.Active, _visuals.Active) = (false, true);

    public void Hide() => (_block.Active, _visuals.Active) = (true, false);

    protected override void OnCreate() => Hide();
}
