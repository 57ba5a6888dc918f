/*
 * Charges the current floor's toll to unlock a gate, then destroys its own object. Toll and
 * balance are read anew at each use, so price, icon and colour follow the dungeon and the purse.
 */
namespace Quillfen;

/// <summary>Takes the toll for the stairs, and then goes, along with everything below it.</summary>
sealed class UI_WorldButtonNextFloorUnlock : WorldButton
{
    internal GoToNextFloorGate _gate = null!;
    internal required Label _text;
    internal required Picture _icon;

    protected override bool WaitsForEntry => true;

    private static ResourceAmountSettings Toll => MonoServices.Get<Dungeon>().Floor.UnlockSettings;

    private static bool CanPay => Purse.Of(Toll.Type).Balance >= Toll.Amount;

    public override void Check()
    {
        // Checked again at the press, so that an open gate never charges and a short purse is left
        // untouched.
        if (_gate.Unlocked || !CanPay)
            return;

        Purse.Of(Toll.Type).Remove(Toll.Amount, animate: true);
        _gate.Unlock();
        GoIfUnlocked();
    }

    /// <summary>
    /// A gate that is already unlocked needs no button.
    /// </summary>
    protected override void OnStart() => GoIfUnlocked();

    protected override void OnLateFrame()
    {
        _icon.Sprite = Toll.Type.Sprite;
        _text.Write(Toll.Amount);
        _text.Color = CanPay ? Color.White : Color.Red;
    }

    private void GoIfUnlocked()
    {
        if (_gate.Unlocked)
            Owner.Destroy();
    }
}
