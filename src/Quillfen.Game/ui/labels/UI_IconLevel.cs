namespace Quillfen;

/// <summary>A level pip with two looks.</summary>
sealed class UI_IconLevel : Component
{
    internal required SceneObject _active;
    internal required SceneObject _inactive;

    public void SetActive() => (_active.Active, _inactive.Active) = (true, false);

    public void SetInactive() => (_active.Active, _inactive.Active) = (false, true);
}

/// <summary>One look of a level pip that is a single picture.</summary>
readonly record struct UI_UpgradeLevelSettings(Sprite Sprite, Color Color)
{
    public void Set(Picture image) => (image.Sprite, image.Color) = (Sprite, Color);
}
