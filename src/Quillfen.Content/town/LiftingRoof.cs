namespace Quillfen.Content;

/// <summary>The rules only switch a roof off and on. This follows that switch, and flies the real one up and down.</summary>
sealed class LiftingRoof : Component
{
    private const float LiftTime = 0.25f;
    private const float Height = 9;

    internal required SceneObject _switch;
    internal required SceneObject _roof;

    private float _lift;

    protected override void OnLateFrame()
    {
        _lift = Maths.Saturate(_lift + (_switch.Active ? -1 : 1) * Clock.RealDelta / LiftTime);
        _roof.Active = _lift < 1;
        _roof.LocalPosition = Vector3.UnitY * Height * _lift;
        _roof.LocalScale = new Vector3(1 - Curve.EaseIn.At(_lift));
    }
}
