/*
 * Works out in each late frame whether the hint is due, and sets the hand and its background to
 * match. It is due while the weapons button is active and hasn't counted as pressed.
 */
namespace Quillfen;

/// <summary>The hand that would point at the weapons button. Every run starts with it dismissed.</summary>
sealed class UI_WeaponButtonPressedFirstTime : MonoService
{
    internal required SceneObject _button;
    internal required Picture _background;
    internal required SceneObject _tutorialHand;

    private readonly PreferencesBoolPersistence _persistence = new("Tutorial_Weapon_Button_First_Pressed", true);

    public bool ButtonWasPressed { get; private set; }

    public bool BackgroundActive => _background.Enabled;

    public void SetFinished()
    {
        ButtonWasPressed = true;
        ShowHint(false);
        _persistence.Save(ButtonWasPressed);
    }

    protected override void Initialization()
    {
        // A missing key already loads as true, so this writes only over a stored false.
        if (!_persistence.Load())
            _persistence.Save(true);
        ButtonWasPressed = true;
    }

    /// <summary>
    /// Runs the same check at start, so the hint's state is right before the first late frame.
    /// </summary>
    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        bool due = _button.Active && !ButtonWasPressed;
        if (due && MonoServices.GetOptional<UI_Debug>() is { IsActive: true } panel)
            panel.Hide();
        ShowHint(due);
    }

    /// <summary>
    /// Both parts change together, so BackgroundActive tells whether the hint is shown.
    /// </summary>
    private void ShowHint(bool shown) => _tutorialHand.Active = _background.Enabled = shown;
}
