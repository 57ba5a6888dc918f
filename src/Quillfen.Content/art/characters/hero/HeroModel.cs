namespace Quillfen.Content;

/// <summary>The hero, with a place for everything he carries.</summary>
sealed class HeroModel : CharacterModel
{
    public HeroModel()
        : base("Hero", HeroLooks.Anatomy, HeroMoves.NewAnimator())
    {
        var hand = LimbAt(Joints.RightArm).Owner.AddChild(Joints.Hand, new Vector3(0, -Person.ArmLength, 0));
        WeaponPivot = hand.AddChild("Weapon");
        WeaponPivot.LocalAngles = new Vector3(90, 0, 0);

        // The bag rides on the hips: a tall pile would flail if it followed every twist of the chest.
        Bag = Hips.AddPart("Bag", HeroLooks.Bags[0], new Vector3(0, 1.25f, -1.1f));
        PilePivot = Bag.Owner.AddChild("Pile", new Vector3(0, 0, -0.25f));
        KeyPivot = Hips.AddChild("Key", new Vector3(-1.15f, 1.5f, -0.8f));
        CrownPivot = LimbAt(Joints.Head).Owner.AddChild("Crown", new Vector3(0, 1.42f, -0.36f));
        CrownPivot.LocalAngles = new Vector3(-22, 0, 0);
    }

    /// <summary>A weapon stands along its +y, gripped at the origin.</summary>
    public SceneObject WeaponPivot { get; }

    /// <summary>The middle of the foot of the pile.</summary>
    public SceneObject PilePivot { get; }

    public SceneObject KeyPivot { get; }

    public SceneObject CrownPivot { get; }

    public MeshView Bag { get; }

    public MeshView[] Gloves => [LimbAt(Joints.RightArm), LimbAt(Joints.LeftArm)];

    public MeshView[] Boots => [LimbAt(Joints.RightLeg), LimbAt(Joints.LeftLeg)];
}
