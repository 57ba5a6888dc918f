/*
 * Puts blended poses on a model's objects. Pose lets the layers bind their playing clips, then
 * runs each part through the layers and applies the result to its recorded placement.
 */
namespace Quillfen.Engine;

/// <summary>The parts of a model that clips have moved so far, each with the placement it rests in.</summary>
internal sealed class Skeleton(SceneObject model)
{
    private readonly HashSet<Clip> _bound = [];
    private readonly List<(SceneObject Part, PartPose AtRest)> _parts = [];

    public void Bind(Clip clip)
    {
        if (!_bound.Add(clip))
            return;
        foreach (string name in clip.Parts)
        {
            // A part is recorded only once, because after a pose its placement is a moved one and
            // no longer its rest.
            if (model.FindNamed(name) is { } part && !Holds(part))
                _parts.Add((part, new PartPose(part.LocalPosition, part.LocalRotation, part.LocalScale)));
        }
    }

    public void Pose(LayerPlayback[] layers)
    {
        foreach (var layer in layers)
            layer.BindParts(this);

        // Parts that no playing clip moves come out as Rest, which puts them back.
        foreach (var (part, rest) in _parts)
        {
            var pose = PartPose.Rest;
            foreach (var layer in layers)
                pose = layer.PoseOf(part.Name, pose);
            part.LocalPosition = rest.Offset + pose.Offset;
            part.LocalRotation = rest.Turn * pose.Turn;
            part.LocalScale = rest.Stretch * pose.Stretch;
        }
    }

    private bool Holds(SceneObject part) => _parts.Exists(bound => bound.Part == part);
}
