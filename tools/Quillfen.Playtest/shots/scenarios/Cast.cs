/*
 * Pictures the characters and weapons without the rules of the game: on sheets, from above on the
 * ground of each floor, and as strips of their animations. Hero dresses a hero for a level from 0
 * to 4, and the looks build everyone else. LineUp and CloseUp each load a fresh set, place the
 * models and play a moment, so the caller only has to take the picture. For a strip, the animator
 * is set after CloseUp returns, so that the movement begins with the first frame.
 */
namespace Quillfen.Playtest;

/// <summary>Everyone in the game, close up, in motion, and as the player sees them.</summary>
static class Cast
{
    /// <summary>
    /// The turn given to the sheets of characters; the weapons' sheet has a turn and pitch of its
    /// own.
    /// </summary>
    private const float FacingCamera = 200;

    private static readonly MonsterLook[] Monsters =
    [
        MonsterLooks.Slime,
        MonsterLooks.Goblin,
        MonsterLooks.Crab,
        MonsterLooks.Watcher,
        MonsterLooks.Bomber,
        MonsterLooks.Toadstool,
    ];

    private static readonly MonsterLook[] Bosses = [.. BossLooks.ByFloor, BossLooks.Fiend];

    private static IEnumerable<CharacterModel> People =>
        [
            .. Enumerable.Range(0, FolkLooks.WorkerVariants).Select(FolkLooks.Worker),
            .. Enumerable.Range(0, FolkLooks.TownsfolkVariants).Select(FolkLooks.Townsperson),
            FolkLooks.Princess(),
        ];

    [Scenario]
    public static void Sheets(Studio studio)
    {
        studio.Sheet("cast-people", [.. Enumerable.Range(0, 5).Select(Hero), .. People], FacingCamera);
        studio.Sheet("cast-monsters", Monsters.Concat(Bosses).Select(look => look.Build()), FacingCamera);
        studio.Sheet("cast-weapons", WeaponLooks.All.Select(look => new WeaponModel(look)), turn: 20, pitch: 25);
    }

    [Scenario]
    public static void FromAbove(Studio studio)
    {
        LineUp(
            studio,
            Palette.Grass,
            [.. Enumerable.Range(0, 5).Select(Hero), .. People, .. Monsters.Select(look => look.Build())],
            3,
            4.8f
        );
        studio.Shoot("cast-from-above");
        LineUp(studio, Palette.Grass, [.. Bosses.Select(look => look.Build())], 2, 9);
        studio.Shoot("cast-bosses-from-above");

        (string Name, Color Ground, MonsterColors Colors)[] floors =
        [
            ("canyon", Palette.Sand, MonsterColors.Canyon),
            ("frost", Palette.Snow, MonsterColors.Frost),
            ("marsh", Palette.Moss, MonsterColors.Marsh),
            ("ember", Palette.Ash, MonsterColors.Ember),
        ];
        // Index 0 is the canyon, which gets hero level 1 and boss 1, and index 3 is the ember
        // floor with level 4 and boss 4. A further floor here would need a fifth hero level and
        // another boss in ByFloor.
        foreach (var (index, floor) in floors.Index())
        {
            LineUp(
                studio,
                floor.Ground,
                [
                    Hero(index + 1),
                    BossLooks.ByFloor[index + 1].Build(),
                    .. Monsters.Select(look => look.Build(floor.Colors)),
                ],
                2,
                7
            );
            studio.Shoot($"cast-{floor.Name}");
        }
    }

    [Scenario]
    public static void HeroInMotion(Studio studio)
    {
        for (int step = 1; step <= 4; step++)
        {
            // A new hero for every step, so no swing starts from the pose the last one ended in.
            var hero = CloseUp(studio, Hero(0), 13);
            hero.WeaponPivot.Add(new Trail { Tip = Vector3.UnitY * 2, Duration = 0.12f });
            hero.Animator.Set("Attack_Speed_Multiplier", 2);
            hero.Animator.Set("Attack_Speed_Multiplier_Recovery", 1);
            hero.Animator.Set("attack_int", step);
            hero.Animator.Set("attack", true);
            // Strip takes a picture before it plays each interval, so eight frames at 0.05 show
            // the swing from 0 to 0.35 seconds.
            studio.Strip($"cast-swing-{step}", 8, 0.05f, columns: 8);
        }

        CloseUp(studio, Hero(0), 13).Animator.Set("Speed", 1);
        studio.Strip("cast-run", 8, 0.07f, columns: 8);
        CloseUp(studio, Hero(0), 13).Animator.Fire("victory");
        studio.Strip("cast-victory", 8, 0.14f, columns: 8);
        CloseUp(studio, Hero(0), 13).Animator.Set("dead", true);
        studio.Strip("cast-death", 8, 0.14f, columns: 8);
    }

    [Scenario]
    public static void OthersInMotion(Studio studio)
    {
        foreach (var look in Monsters.Take(3).Concat(BossLooks.ByFloor))
        {
            // Bosses are pictured from 24 away and the small monsters from 11, to fit frames of
            // the same size.
            CloseUp(studio, look.Build(), Monsters.Contains(look) ? 11 : 24).Animator.Set("attack", true);
            studio.Strip($"cast-strike-{look.Name.Replace(' ', '-').ToLowerInvariant()}", 8, 0.13f, columns: 8);
        }

        CloseUp(studio, FolkLooks.Worker(0), 11).Animator.Set("attack", true);
        studio.Strip("cast-dig", 8, 0.3f, columns: 8);
        CloseUp(studio, BossLooks.Fiend.Build(), 36).Animator.Fire("Taunt");
        studio.Strip("cast-fiend-roar", 8, 0.3f, columns: 8);
        CloseUp(studio, BossLooks.Fiend.Build(), 44).Animator.Set("Speed", 1);
        studio.Strip("cast-fiend-flight", 8, 0.1f, columns: 8);
    }

    /// <summary>
    /// Levels run from 0 to 4, the range that the weapon index and the lists of gear are used with.
    /// </summary>
    private static HeroModel Hero(int level)
    {
        var hero = new HeroModel();
        // Whole-number division spreads five levels over the weapons: 0, 2, 5, 8 and 11. The list
        // therefore needs at least twelve.
        var weapon = hero.WeaponPivot.Adopt(new WeaponModel(WeaponLooks.All[level * 11 / 4]));
        weapon.Flare.Enabled = weapon.Spark.Enabled = level > 2;
        hero.Bag.Mesh = HeroLooks.Bags[level];
        hero.Body.Mesh = HeroLooks.Armours[level];
        foreach (var (glove, boot) in hero.Gloves.Zip(hero.Boots))
            (glove.Mesh, boot.Mesh) = (HeroLooks.Gloves[level], HeroLooks.Boots[level]);
        if (level == 4)
            hero.CrownPivot.AddPart("Crown", Regalia.Crown);
        return hero;
    }

    private static void LineUp(Studio studio, Color ground, CharacterModel[] models, int columns, float gap)
    {
        var set = studio.LoadSet(ground);
        // Half of the last column and of the last row, which centres the grid on the origin. Eight
        // models in 2 columns give (0.5, 0, 1.5); with a gap of 7 the columns stand at -3.5 and
        // 3.5, and the rows run from -10.5 to 10.5. The row count divides as whole numbers, so a
        // part-filled last row still counts as a row.
        var middle = new Vector3(columns - 1, 0, (models.Length - 1) / columns) / 2;
        foreach (var (i, model) in models.Index())
        {
            set.Adopt(model, (new Vector3(i % columns, 0, i / columns) - middle) * gap);
            model.Owner.LocalAngles = new Vector3(0, 150 + 30 * (i % 3), 0);
        }
        studio.Play(0.3f);
    }

    private static T CloseUp<T>(Studio studio, T model, float distance)
        where T : CharacterModel
    {
        studio.Resize(240, 260);
        studio.LoadSet(Palette.Grass).Adopt(model).Owner.LocalAngles = new Vector3(0, 150, 0);
        // Both the height aimed at and the camera's distance grow with the one number: 13 looks at
        // a point 1.56 up from 10.4 away.
        Studio.Aim(Vector3.UnitY * distance * 0.12f, distance * 0.8f);
        studio.Play(0.1f);
        return model;
    }
}
