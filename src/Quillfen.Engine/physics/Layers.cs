namespace Quillfen.Engine;

/// <summary>A set of collision layers, one to a bit. The game names its own, from the second bit up.</summary>
[Flags]
public enum Layers : uint
{
    None = 0,
    Default = 1,
    All = uint.MaxValue,
}
