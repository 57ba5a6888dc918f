/*
 * Follows one hero's experience at a time. Disabling drops the subscription but keeps the
 * reference, so that enabling can take it up again.
 */
namespace Quillfen;

/// <summary>Shows a hero's level as a bare number.</summary>
sealed class UI_Level : Component
{
    internal required Label _text;

    private Experience? _experience;

    public void UpdateExperience(Player player) => Follow(player.Experience);

    protected override void OnEnabled()
    {
        if (_experience is null)
            Debugger.Warn("Its NULL");
        else
            Follow(_experience);
    }

    protected override void OnDisabled() => _experience?.OnUpdated -= UpdateText;

    private void Follow(Experience experience)
    {
        // Unsubscribing first keeps a second call for the same experience from updating the label
        // twice.
        _experience?.OnUpdated -= UpdateText;
        _experience = experience;
        experience.OnUpdated += UpdateText;
        UpdateText(experience);
    }

    private void UpdateText(Experience experience) => _text.Write(experience.Level);
}
