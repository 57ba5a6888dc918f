namespace Quillfen;

/// <summary>An attack that can be seen coming.</summary>
interface IWindUp
{
    event Action? OnReleased;

    /// <summary>How near its moment is, within 0..1, or nothing while no attack is on its way.</summary>
    float? Progress { get; }
}
