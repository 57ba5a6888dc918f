namespace Quillfen;

/// <summary>A shape that is only there while walkable ground is being worked out.</summary>
sealed class NavMeshOutliner : Component
{
    private Renderer _renderer = null!;

    protected override void OnCreate() => _renderer = Owner.Require<Renderer>();

    protected override void OnEnabled()
    {
        DungeonBuilder.OnBeforeNavmeshGenerated += Show;
        DungeonBuilder.OnNavmeshGenerated += Hide;
    }

    protected override void OnDisabled()
    {
        DungeonBuilder.OnBeforeNavmeshGenerated -= Show;
        DungeonBuilder.OnNavmeshGenerated -= Hide;
    }

    private void Show() => _renderer.Enabled = true;

    private void Hide() => _renderer.Enabled = false;
}
