namespace Quillfen;

/// <summary>Asks the stairs to let the hero through.</summary>
sealed class UI_WorldButtonNextFloor : WorldButton
{
    internal GoToNextFloorGate _gate = null!;

    protected override bool WaitsForEntry => true;

    public override void Check() => _gate.Check();
}
