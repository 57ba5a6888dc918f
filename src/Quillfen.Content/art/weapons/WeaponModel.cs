namespace Quillfen.Content;

/// <summary>A dormant weapon. Its steel always shows; its flare and spark are what lights up when monsters are near.</summary>
sealed class WeaponModel : IScenePart
{
    public WeaponModel(WeaponLook look)
    {
        Owner = new SceneObject(look.Name);
        Hilt = Owner.AddPart("Hilt", look.Hilt);
        Blade = Owner.AddPart("Blade", look.Blade);
        Flare = Owner.AddPart("Flare", look.Flare);
        Spark = Owner.AddPart("Spark", look.Spark, new Vector3(0, 0.38f, 0));
        Flare.CastsShadow = Spark.CastsShadow = false;
        Tip = Owner.AddChild("Tip", Vector3.UnitY * look.Blade.Bounds.Max.Y);
    }

    public SceneObject Owner { get; }

    public MeshView Hilt { get; }

    public MeshView Blade { get; }

    /// <summary>Grows out of the grip as its scale goes from 0 to 1.</summary>
    public MeshView Flare { get; }

    public MeshView Spark { get; }

    public SceneObject Tip { get; }
}
