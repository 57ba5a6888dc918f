namespace Quillfen;

/// <summary>What the camera is framing. It jumps to the instant framings, and glides to the others.</summary>
enum CameraState
{
    InstaFollowPlayer,
    None,
    SmoothFollowBuilding,
    SmoothFollowPlayer,
    UpgradeBuilding,
    QuestBuilding,
    WorkerUpgradeBuilding,
    InstaFollowBuilding,
    NewBuilding,
    NewBuildingReturn,
    UpgradeBuildingButton,
    LevelUp,
}
