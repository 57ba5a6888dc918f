namespace Quillfen;

/// <summary>Carries a character about.</summary>
interface IMover
{
    /// <summary>Walks along the ground, and tells the animator so.</summary>
    void MoveAndAnimate(Vector3 velocity);

    void MoveAndSlide(Vector3 direction, float amount, WallTouching touching);

    void Move(Vector3 velocity);

    void MoveToPosition(Vector3 position);
}
