namespace Quillfen.Content;

/// <summary>The first seconds of the game: the princess and her people, the boss who comes for her, and the two monsters it leaves.</summary>
static class Opening
{
    private const float FlightSpeed = 16;

    // More than a land's width, so that it has begun to go before the floor's own boss is met on the same spot.
    private const float FarewellDistance = 16;

    private static readonly Vector3 PrincessSpot = new(0, 0, 7);
    private static readonly Vector3[] TownsfolkSpots = [new(-5.5f, 0, 8), new(5, 0, 8.3f), new(7.3f, 0, 7.6f)];
    private static readonly Vector3[] MonsterSpots = [new(-2.6f, 0, 8), new(2.8f, 0, 9)];
    private static readonly Vector3 FacingSouth = new(0, 180, 0);

    private static Mesh Vortex =>
        field ??= WaygateModel.Vortex(Palette.Plum, Palette.Pink).Scaled(2.7f, 1, 2.7f).ToMesh();

    /// <returns>The two monsters.</returns>
    public static SceneObject[] AddTo(SceneObject town, DestroyableBuilding[] wrecked)
    {
        // The boss hides this parent and not the monsters, or the tutorial would count them as beaten.
        var raid = town.AddChild("Raid");
        SceneObject[] monsters = [.. MonsterSpots.Select(spot => Place(raid, Monsters.Tutorial.Build(), spot))];
        town.AddChild("Beaten monsters").Add(new SaveableEntities { _monsters = monsters, _deleteEntities = monsters });

        DestroyableBuilding[] victims =
        [
            .. TownsfolkSpots.Select((spot, i) => Place(town, Folk.Bystander(i), spot).Require<DestroyableNPC>()),
        ];
        AddBoss(town, [.. wrecked, .. victims], victims, raid, Place(town, FolkLooks.Princess(), PrincessSpot));
        return monsters;
    }

    private static SceneObject Place(SceneObject parent, IScenePart someone, Vector3 spot)
    {
        someone.Owner.LocalAngles = FacingSouth;
        return parent.Adopt(someone.Owner, spot);
    }

    private static void AddBoss(
        SceneObject town,
        DestroyableBuilding[] wrecked,
        DestroyableBuilding[] victims,
        SceneObject raid,
        SceneObject princess
    )
    {
        var root = Place(town, new SceneObject("Town boss"), TownPlan.BossPortal);
        var model = root.Adopt(BossLooks.Fiend.Build());
        var boss = root.Add(
            new BigBadBoss
            {
                _explosionDetection = town.AddTownZone("Opening"),
                _detection = root.AddZone("Farewell", Vector3.Zero, FarewellDistance),
                _portal = root.Adopt(Sparks.Portal(Palette.Purple, 3.8f)),
                _portalAppear = root.Adopt(Sparks.Burst(Palette.Purple, 2.5f)),
                _explosionParticle = root.Adopt(Sparks.Explosion(5), Vector3.UnitY),
                _buildingsToExplode = wrecked,
                _npcs = victims,
                _enemiesToSpawn = [raid],
                _princess = princess,
                _rigidbody = root.Add(new Body { IsGhost = true }),
                _animator = model.Animator,
                _speedSettings = new() { Current = FlightSpeed },
                _damageableSettings = new() { Team = DamageableTeam.Enemy },
            }
        );

        var vortex = root.AddChild("Vortex", Vector3.UnitY * 0.15f);
        new MovingPart(Vortex, Vector3.Zero, Spin: Vector3.UnitY * 160).AddTo(vortex);
        root.Add(
            new BossStaging
            {
                _boss = boss,
                _model = model.Owner,
                _vortex = vortex,
            }
        );
    }
}
