namespace Quillfen;

/// <summary>A building whose new site the camera can be sent to show.</summary>
interface IBuilding
{
    SceneObject? Target { get; }

    /// <summary>False while it waits for the camera, with its site hidden.</summary>
    bool FinishedFlyingTo { get; set; }

    void TryPlayParticle();

    /// <summary>Hides the site.</summary>
    void NotFinishedFlyingToDisable();
}
