namespace Quillfen.Content;

/// <summary>Puts a worker together.</summary>
static class Miners
{
    private const float Radius = 0.6f;
    private const float ReviveDistance = 1.8f;

    /// <summary>Workers take the same paths to the same crystal. Each is drawn a little to one side, so that all three show.</summary>
    private static readonly float[] Lanes = [0, -0.85f, 0.85f];

    private static readonly Material Cry = new() { Sprite = Signs.Alert, Overlay = true };

    public static Worker Build(int variant)
    {
        var miner = new SceneObject("Worker");
        var model = miner.Adopt(FolkLooks.Worker(variant), Vector3.UnitX * Lanes[variant]);
        miner.AddSpringingUp(model, Radius);

        // It can be seen and hit, but it is in nobody's way.
        miner.AddTrunk(Radius, model.Height, GameLayers.Folk).IsTrigger = true;
        miner.Add(new Body { IsGhost = true });

        var label = miner.AddFloatingCanvas(Vector3.UnitY * (model.Height + 1.3f), 92, 28).FadingInTheDark();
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
        miner.Add(new SendRenderersToAll());
        return worker;
    }

    /// <summary>One short cry after another: a single long one would hang on after the worker has got up.</summary>
    private static Emitter CallForHelp() =>
        new Emitter
        {
            Loop = true,
            Duration = 0.7f,
            Count = 1,
            Shape = Spray.Cone(0),
            Speed = 2,
            Lifetime = 0.7f,
            Size = 2.4f,
            SizeOverLife = Curve.Through((0, 0), (0.2f, 1), (0.8f, 0.9f), (1, 0)),
            Color = Palette.Coral,
        }.Showing(Cry);
}
