namespace Quillfen.Content;

/// <summary>Arms the monsters that let out others.</summary>
static class Nests
{
    private const int Brood = 3;
    private const float SporelingSize = 0.62f;

    /// <summary>
    /// Within the nest, which pushes the newborn out: further off, it could lie beyond the shore. It is off centre so
    /// that they slip round the nest toward a hero who stands right behind it.
    /// </summary>
    private static readonly Vector3 Door = new(0.35f, 0, -0.85f);

    private static readonly MonsterKind Sporelings = new(
        MonsterLooks.Slime,
        MonsterStats.Sporeling,
        SporelingSize,
        ArmSporeling
    );

    public static SpawnerMonster Arm(MonsterFrame frame)
    {
        // However its spawn point turns it, its face and its door stay toward the camera.
        frame.Owner.Add(new KeepY0());
        frame.Model.Owner.LocalAngles = new Vector3(0, 180, 0);
        return frame.Assemble(
            new SpawnerMonster
            {
                _spawnerSettings = new()
                {
                    Pivot = frame.Owner.AddChild("Door", Door),
                    Limit = Brood,
                    SpawnEvery = frame.Stats.WindUp,
                    Spawnables = [Sporelings.On(frame.Floor)],
                },
            },
            Sparks.Burst(frame.Colors.OtherHide, frame.Radius)
        );
    }

    private static MeleeEnemy ArmSporeling(MonsterFrame frame)
    {
        frame.Model.Owner.LocalScale = new Vector3(SporelingSize);
        return Strikers.Common(frame);
    }
}
