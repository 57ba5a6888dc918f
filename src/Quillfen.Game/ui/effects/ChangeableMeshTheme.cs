namespace Quillfen;

/// <summary>The look of a floor. It is only a key: each piece knows its own mesh for it.</summary>
sealed class MeshTheme;

readonly record struct ChangeableMeshThemeSettings(MeshTheme Theme, Mesh Mesh);

/// <summary>Gives its object the mesh that suits its floor's theme.</summary>
sealed class ChangeableMeshTheme : Component
{
    internal required ChangeableMeshThemeSettings[] _settings;

    // Not kept from creation: a room themes its pieces before they are created.
    private MeshView? Filter => Owner.Get<MeshView>();

    public void UpdateTheme(MeshTheme? theme)
    {
        if (Array.FindIndex(_settings, entry => entry.Theme == theme) is var index and >= 0)
            Filter?.Mesh = _settings[index].Mesh;
    }

    protected override void OnCreate()
    {
        if (Filter is null)
            Debugger.Warn("No MeshFilter Where Script Attached. Script :: ChangeableMeshTheme", this);
    }
}
