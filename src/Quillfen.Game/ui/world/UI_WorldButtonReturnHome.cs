namespace Quillfen;

/// <summary>Asks for the way back to town.</summary>
sealed class UI_WorldButtonReturnHome : WorldButton
{
    protected override bool WaitsForEntry => true;

    public override void Check() => MonoServices.Get<InGameStateManager>().TransitionToTownNonTutorial();
}
