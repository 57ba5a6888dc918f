namespace Quillfen;

/// <summary>Five labels on which remote settings can be inspected.</summary>
sealed class RemoteConfigCheck : MonoService
{
    public required Label TextOne { get; init; }

    public required Label TextTwo { get; init; }

    public required Label TextThree { get; init; }

    public required Label TextFour { get; init; }

    public required Label TextFive { get; init; }
}
