namespace Quillfen.Content;

/// <summary>The game's collision layers. Walls, rails and buildings stay on the default one.</summary>
static class GameLayers
{
    /// <summary>The top of a land, which the ground rays look for.</summary>
    public const Layers Ground = (Layers)(1 << 1);

    public const Layers Hero = (Layers)(1 << 2);
    public const Layers Monsters = (Layers)(1 << 3);

    /// <summary>Workers and townsfolk.</summary>
    public const Layers Folk = (Layers)(1 << 4);

    /// <summary>Whatever can be mined.</summary>
    public const Layers Nodes = (Layers)(1 << 5);

    public const Layers Projectiles = (Layers)(1 << 6);

    /// <summary>The volume that the hero's swing hits in.</summary>
    public const Layers Swing = (Layers)(1 << 7);

    /// <summary>Places that wait for the hero.</summary>
    public const Layers Zones = (Layers)(1 << 8);
}
