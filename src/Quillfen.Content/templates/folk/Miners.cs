namespace Quillfen.Content;

/// <summary>Puts a worker together.</summary>
static class Miners
{
    private const float Radius = 0.6f;
    private const float ReviveDistance = 1.8f;

    private static readonly Material Cry = new() { Sprite = Signs.Alert, Overlay = true };

    /// <summary>Pops up, throbs, and pops away.</summary>
    private static readonly Curve Insistent = new(t =>
        MathF.Min(1, 30 * MathF.Min(t, 1 - t)) * (0.85f + 0.15f * MathF.Sin(50 * t))
    );

    public static Worker Build(int variant)
    {
        var miner = new SceneObject("Worker");
        var model = miner.Adopt(FolkLooks.Worker(variant));

        // It can be seen and hit, but it is in nobody's way.
        miner.AddTrunk(Radius, model.Height, GameLayers.Folk).IsTrigger = true;
        miner.Add(new Body { IsGhost = true });

        var label = miner.AddFloatingCanvas(Vector3.UnitY * (model.Height + 1.3f), 92, 28);
        label.Add(new LookAtCamera());
        var worker = miner.Add(
            new Worker
            {
                _mover = miner.Add(new Mover { _agent = miner.Add(new PathAgent()) }),
                _ui_storage = label,
                _detection = miner.AddZone("Touch", Vector3.Zero, ReviveDistance),
                _animator = model.Animator,
                _particle = miner.Adopt(CallForHelp(), Vector3.UnitY * 3),
                _particles = [miner.Adopt(HeroSparks.Upgraded(), Vector3.UnitY * 0.3f)],
                _healthSettings = new() { Starting = WorkerUpgrades.Health, Maximum = WorkerUpgrades.Health },
                _damageableSettings = new()
                {
                    Team = DamageableTeam.Player,
                    Effects = miner.AddHitEffects(model, Coats.Alarm, Palette.Red),
                },
            }
        );
        label.Add(
            new UI_ManyWorkerCompositeResourceStorage
            {
                _text = label.AddPill().AddLabel("", TextStyle.Small),
                _storageBuilding = worker,
            }
        );
        return worker;
    }

    /// <summary>It lasts almost until the next call, so a fallen worker is never hard to find.</summary>
    private static Emitter CallForHelp() =>
        new Emitter
        {
            Count = 1,
            Local = true,
            Lifetime = 7.8f,
            Size = 2.4f,
            SizeOverLife = Insistent,
            Color = Palette.Coral,
        }.Showing(Cry);
}
