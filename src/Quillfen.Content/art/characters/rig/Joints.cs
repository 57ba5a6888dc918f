/*
 * Names the joints that CharacterModel gives to its scene objects and that clips aim their tracks
 * at, so both sides must use these constants. Legs hang from Hips; head, arms, wings and tail hang
 * from Body and follow its turns.
 */
namespace Quillfen.Content;

/// <summary>The names by which clips find the parts of a character.</summary>
static class Joints
{
    public const string Figure = nameof(Figure);
    public const string Hips = nameof(Hips);
    public const string Body = nameof(Body);
    public const string Head = nameof(Head);
    public const string RightArm = nameof(RightArm);
    public const string LeftArm = nameof(LeftArm);
    public const string Hand = nameof(Hand);
    public const string RightLeg = nameof(RightLeg);
    public const string LeftLeg = nameof(LeftLeg);
    public const string RightWing = nameof(RightWing);
    public const string LeftWing = nameof(LeftWing);
    public const string Tail = nameof(Tail);
}
