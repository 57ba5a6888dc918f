namespace Quillfen.Content;

/// <summary>A dormant, animated character that faces +z with its feet at y = 0.</summary>
class CharacterModel : IScenePart
{
    public CharacterModel(string name, Anatomy anatomy, Animator animator)
    {
        Owner = new SceneObject(name);
        Animator = Owner.Add(animator);
        Height = anatomy.Height;

        var figure = Owner.AddChild(Joints.Figure);
        figure.LocalScale = new Vector3(anatomy.Scale);
        Hips = figure.AddChild(Joints.Hips);
        Body = Hips.AddPart(Joints.Body, anatomy.Body.Mesh, anatomy.Body.Joint);
        Attach(Hips, Joints.RightLeg, anatomy.Leg);
        Attach(Hips, Joints.LeftLeg, anatomy.Leg?.Opposite);
        Attach(Body.Owner, Joints.Head, anatomy.Head);
        Attach(Body.Owner, Joints.RightArm, anatomy.ToolArm ?? anatomy.Arm);
        Attach(Body.Owner, Joints.LeftArm, anatomy.Arm?.Opposite);
        Attach(Body.Owner, Joints.RightWing, anatomy.Wing);
        Attach(Body.Owner, Joints.LeftWing, anatomy.Wing?.Opposite);
        Attach(Body.Owner, Joints.Tail, anatomy.Tail);
    }

    /// <summary>The top of the model. No clip moves it, so it is free to be placed, scaled and hidden.</summary>
    public SceneObject Owner { get; }

    public Animator Animator { get; }

    /// <summary>The largest piece.</summary>
    public MeshView Body { get; }

    public float Height { get; }

    protected SceneObject Hips { get; }

    protected MeshView LimbAt(string joint) => Hips.FindNamed(joint)!.Require<MeshView>();

    private static void Attach(SceneObject parent, string joint, Limb? limb)
    {
        if (limb is not null)
            parent.AddPart(joint, limb.Mesh, limb.Joint - parent.LocalPosition);
    }
}
