/*
 * Checks each frame whether the golden bag is running, and changes the materials of the meshes
 * below its owner only when the answer differs from the last one applied.
 */
namespace Quillfen;

/// <summary>Gilds a model while the hero has the golden bag.</summary>
sealed class PowerupMaterialChanger : Component
{
    internal required Material? _goldenMaterial;

    private SpawnedPlayer _spawnedPlayer = null!;
    private RenderersMaterialsGroup _groups = null!;
    private bool _golden;

    public void SetMaterial(Material material) => _groups.UpdateMaterialToSpecific(material);

    public void SetMaterial() => _groups.UpdateMaterialToDefault();

    protected override void OnCreate()
    {
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        // Inactive meshes are taken too, so that parts switched on later are gilded as well.
        _groups = new RenderersMaterialsGroup(Owner.AllBelow<MeshView>(includeInactive: true));
    }

    protected override void OnLateFrame()
    {
        bool golden = _spawnedPlayer.Running<GoldenBagEffect>() is not null;
        if (_goldenMaterial is null || golden == _golden)
            return;
        // The public SetMaterial methods leave this flag alone, so what they set stays until the
        // bag next starts or ends.
        _golden = golden;
        if (golden)
            SetMaterial(_goldenMaterial);
        else
            SetMaterial();
    }
}
