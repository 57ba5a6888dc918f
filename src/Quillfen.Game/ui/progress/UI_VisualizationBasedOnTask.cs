/*
 * Three saved flags, all false by default, are turned on by events: experience gained, a land
 * unlocked, a weapon unlocked. Each event goes through `Become`, which saves and refreshes.
 * `Refresh` combines the flags with `_levelUp.Blackened`, and also runs every late frame to catch
 * changes in that. Nothing here turns a flag off again.
 */
namespace Quillfen;

readonly record struct UI_VisualizationBasedOnTaskData(
    bool VisualizeExperience,
    bool VisualizeTile,
    bool VisualizeButton
);

/// <summary>Keeps three parts of the HUD hidden until each first matters, and while the world is dark.</summary>
sealed class UI_VisualizationBasedOnTask : Component
{
    internal required SceneObject _visualizeExperience;
    internal required SceneObject _visualizeTile;
    internal required SceneObject _visualizeButton;

    private readonly RecordPersistence<UI_VisualizationBasedOnTaskData> _persistence = new(
        "UI_VisualizationBasedOnTaskData",
        default
    );
    private UI_VisualizationBasedOnTaskData _data;
    private UI_LevelUp_Weapon _levelUp = null!;
    private Weapons _weapons = null!;

    public bool VisualizeExperience => _data.VisualizeExperience;

    public bool VisualizeTile => _data.VisualizeTile;

    public bool VisualizeButton => _data.VisualizeButton;

    protected override void OnCreate()
    {
        // Both services must be found first: `Refresh` below reads `_levelUp`, and `OnEnabled`
        // subscribes to `_weapons`.
        _levelUp = MonoServices.Get<UI_LevelUp_Weapon>();
        _weapons = MonoServices.Get<Weapons>();
        _data = _persistence.Load();
        Refresh();
    }

    protected override void OnEnabled()
    {
        Experience.OnAnyExperienceGained += RevealExperience;
        _weapons.OnUnlocked += RevealButton;
        LandState.OnUnlocked += RevealTile;
    }

    protected override void OnLateFrame() => Refresh();

    protected override void OnDisabled()
    {
        Experience.OnAnyExperienceGained -= RevealExperience;
        _weapons.OnUnlocked -= RevealButton;
        LandState.OnUnlocked -= RevealTile;
    }

    /// <summary>
    /// `with` copies the other two flags, so revealing one part keeps those already shown.
    /// </summary>
    private void RevealExperience() => Become(_data with { VisualizeExperience = true });

    private void RevealTile() => Become(_data with { VisualizeTile = true });

    private void RevealButton() => Become(_data with { VisualizeButton = true });

    private void Become(UI_VisualizationBasedOnTaskData data)
    {
        // The events may repeat, but records compare by value, so only a flag's first change is
        // saved.
        if (data == _data)
            return;

        _persistence.Save(_data = data);
        Refresh();
    }

    private void Refresh()
    {
        // Darkness hides the parts without touching the flags, so they come back with the light.
        bool lit = !_levelUp.Blackened;
        _visualizeExperience.Active = lit && VisualizeExperience;
        _visualizeTile.Active = lit && VisualizeTile;
        _visualizeButton.Active = lit && VisualizeButton;
    }
}
