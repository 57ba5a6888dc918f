namespace Quillfen;

static class StandPoints
{
    private static readonly Vector3 TowardsTheViewer = new(0, 200, 0);

    /// <summary>Poses the hero in front of a building whose screen opens.</summary>
    public static void StandAt(this Player player, SceneObject standPivot)
    {
        player.Owner.Position = standPivot.Position;
        player.Owner.LocalAngles = TowardsTheViewer;
    }
}
