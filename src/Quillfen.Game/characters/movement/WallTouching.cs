namespace Quillfen;

/// <summary>Notices when its object is walking into a wall.</summary>
sealed class WallTouching : Component
{
    private const float GlancingDegrees = 80;

    /// <summary>The way to the wall, as it would bounce off.</summary>
    public Vector3 Normal { get; private set; }
    public bool Touching { get; private set; }

    protected override void OnContactStay(Contact contact)
    {
        Touching = contact.Normal.DegreesTo(Owner.Forward) > GlancingDegrees;
        if (Touching)
            Normal = Vector3.Reflect(contact.Point - Owner.Position, contact.Normal);
    }

    protected override void OnContactEnded(Contact contact) => Touching = false;
}
