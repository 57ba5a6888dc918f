namespace Quillfen;

/// <summary>Colours one character's skin and hair, leaving others of its kind as they are.</summary>
sealed class CharacterRend : Component
{
    private const string ShadeColor = "_1st_ShadeColor";

    public required Renderer[] Skins { get; init; }

    /// <summary>Its second material is the skin.</summary>
    public Renderer? Leg { get; init; }
    public Renderer? Hair { get; init; }

    public void SetSkin(Color main, Color secondary)
    {
        foreach (var skin in Skins)
            Paint(skin.OwnMaterial(), main, secondary);
        if (Leg is not null)
            Paint(Leg.Materials[1] = Leg.Materials[1].Copy(), main, secondary);
    }

    public void SetHair(Color main, Color secondary)
    {
        if (Hair is not null)
            Paint(Hair.OwnMaterial(), main, secondary);
    }

    private static void Paint(Material material, Color main, Color secondary)
    {
        material.Set(Material.BaseColor, main);
        material.Set(ShadeColor, secondary);
    }
}
