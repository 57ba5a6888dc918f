namespace Quillfen.Content;

/// <summary>Floats the buoys over a sunken land for as long as it is on offer.</summary>
sealed class Mooring : Component
{
    private const float Swell = 0.07f;
    private const float Period = 2.4f;

    private float _phase;

    public required Land Land { get; init; }

    public required SceneObject Buoys { get; init; }

    protected override void OnLateFrame()
    {
        Buoys.Active = Land.Created.Zone is { Owner.Active: true };
        if (!Buoys.Active)
            return;
        _phase = (_phase + Clock.Delta / Period) % 1;
        Buoys.LocalPosition = Vector3.UnitY * (Ocean.Level + Swell * MathF.Sin(_phase * MathF.Tau));
    }
}
