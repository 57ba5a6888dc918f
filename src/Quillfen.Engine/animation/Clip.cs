namespace Quillfen.Engine;

/// <summary>A movement of a model's named parts, each relative to how it rests. Parts a model lacks are skipped.</summary>
public sealed class Clip(string name, float length)
{
    private readonly Dictionary<string, (Track? Offset, Track? Angles, Track? Stretch)> _parts = [];

    public string Name { get; } = name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; } = length;

    /// <summary>A clip that doesn't loop holds its last pose.</summary>
    public bool Loops { get; init; }

    internal IEnumerable<string> Parts => _parts.Keys;

    public Clip Move(string part, params TrackPoint[] offsets)
    {
        _parts[part] = _parts.GetValueOrDefault(part) with { Offset = new Track(offsets) };
        return this;
    }

    /// <summary>Pitch, yaw and roll in degrees. They may run past a full turn.</summary>
    public Clip Turn(string part, params TrackPoint[] angles)
    {
        _parts[part] = _parts.GetValueOrDefault(part) with { Angles = new Track(angles) };
        return this;
    }

    public Clip Stretch(string part, params TrackPoint[] factors)
    {
        _parts[part] = _parts.GetValueOrDefault(part) with { Stretch = new Track(factors) };
        return this;
    }

    /// <summary>The pose of a part; whatever this clip leaves alone shows through from <paramref name="below"/>.</summary>
    internal PartPose PoseOf(string part, float progress, in PartPose below)
    {
        if (!_parts.TryGetValue(part, out var tracks))
            return below;
        float time = Loops ? progress % 1 : progress;
        return new PartPose(
            tracks.Offset?.At(time) ?? below.Offset,
            tracks.Angles is { } angles ? Rotations.FromAngles(angles.At(time)) : below.Turn,
            tracks.Stretch?.At(time) ?? below.Stretch
        );
    }
}

/// <summary>Other clips for an animator's states, by state name: one character's or one weapon's way of moving.</summary>
public sealed class ClipOverrides : Dictionary<string, Clip>;
