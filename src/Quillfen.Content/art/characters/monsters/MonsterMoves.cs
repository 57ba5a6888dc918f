using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

/// <summary>The ways in which monsters move.</summary>
static class MonsterMoves
{
    private const float BlowLands = 0.75f;
    private const float StrikeLength = 1.05f;

    public static Repertoire Hopper => field ??= Hopping();

    public static Repertoire Brute => field ??= Clubbing();

    public static Repertoire Giant => field ??= Stomping();

    public static Repertoire Pincher => field ??= Scuttling();

    public static Repertoire Flier => field ??= Fluttering();

    public static Repertoire Scurrier => field ??= Scurrying();

    public static Repertoire Rooted => field ??= Swaying();

    public static Repertoire Winged => field ??= Soaring();

    private static Repertoire Hopping()
    {
        Stance tall = new()
        {
            Squash = -0.06f,
            Head = new(-8, 0, 6),
            Arms = new(0, 0, 8),
        };
        Stance low = new() { Squash = 0.07f, Head = new(8, 0, -6) };
        Stance flat = new() { Squash = 0.26f, Head = new(18, 0, 0) };
        Stance airborne = new()
        {
            Shift = new(0, 0.7f, 0),
            Squash = -0.18f,
            Hips = new(6, 0, 0),
            Head = new(-20, 0, 0),
            Arms = new(-20, 0, 35),
        };
        Stance coiled = new()
        {
            Shift = new(0, 0, -0.7f),
            Squash = 0.46f,
            Hips = new(-12, 0, 0),
            Head = new(-25, 0, 0),
            Arms = new(-70, 0, 30),
        };
        return new(
            Loop("Idle", 1.2f, tall, low),
            Loop("Hop", 0.55f, flat, airborne, airborne with { Shift = new(0, 0.5f, 0), Squash = -0.04f }),
            Once(
                "Melt",
                1.1f,
                (0, tall),
                (0.2f, airborne),
                (0.45f, flat),
                (0.6f, tall),
                (1, flat with { Squash = 0.72f, Head = new(0, 0, 50) })
            )
        )
        {
            Attack = Strike(
                low,
                coiled,
                airborne with
                {
                    Shift = new(0, 0.9f, 0.4f),
                    Hips = new(18, 0, 0),
                },
                flat with
                {
                    Shift = new(0, 0, 0.95f),
                    Arms = new(20, 0, 0),
                }
            ),
            Flourish = Roar(flat, airborne with { Shift = default, Hips = new(-12, 0, 0) }),
        };
    }

    private static Repertoire Clubbing()
    {
        var armed = PersonMoves.ToolInHand;
        Stance raised = new()
        {
            Squash = -0.1f,
            Hips = new(-10, 4, 0),
            Body = new(-10, 8, 6),
            RightArm = new(-135, 0, 76),
            LeftArm = new(-55, 0, 40),
            LeftLeg = new(-35, 0, 0),
        };
        Stance struck = new()
        {
            Shift = new(0, 0, 0.6f),
            Squash = 0.14f,
            Hips = new(10, -10, 0),
            Body = new(16, -22, 0),
            RightArm = new(-32, 12, 0),
            LeftArm = new(40, 0, 45),
            LeftLeg = new(25, 0, 0),
        };
        return new(
            Loop("Idle", 1.3f, armed, armed with { Squash = 0.05f, Body = new(4, 0, 0) }),
            PersonMoves.Townsfolk.Run,
            PersonMoves.Fall
        )
        {
            Attack = Strike(
                armed,
                raised,
                raised with
                {
                    Shift = new(0, 0.3f, 0.3f),
                    Body = default,
                    RightArm = new(-120, 0, 25),
                },
                struck
            ),
            Flourish = PersonMoves.Cheer,
        };
    }

    private static Repertoire Stomping()
    {
        Stance looming = new() { Arms = new(-10, 0, 14) };
        Stance stepping = new()
        {
            Shift = new(0, 0.12f, 0),
            Hips = new(4, 0, 6),
            Body = new(4, 12, 0),
            RightArm = new(25, 0, 16),
            LeftArm = new(-40, 0, 16),
            RightLeg = new(-36, 0, 0),
            LeftLeg = new(32, 0, 0),
        };
        Stance raised = new()
        {
            Squash = -0.1f,
            Hips = new(-8, 0, 0),
            Body = new(-16, 0, 0),
            Arms = new(-175, 0, 14),
        };
        Stance struck = new()
        {
            Shift = new(0, 0, 0.3f),
            Squash = 0.16f,
            Hips = new(8, 0, 0),
            Body = new(28, 0, 0),
            Arms = new(-72, -20, 0),
        };
        return new(
            Loop(
                "Idle",
                2,
                looming,
                new()
                {
                    Squash = 0.04f,
                    Body = new(4, 0, 0),
                    Arms = new(-16, 0, 20),
                }
            ),
            Stride("Stomp", 0.9f, stepping, looming with { Squash = 0.06f, Hips = new(5, 0, 0) }),
            PersonMoves.Fall
        )
        {
            Attack = Strike(
                looming,
                raised,
                raised with
                {
                    Shift = new(0, 0.35f, 0.15f),
                    Body = default,
                    Arms = new(-140, 0, 5),
                },
                struck
            ),
            Flourish = Roar(
                looming with
                {
                    Squash = 0.15f,
                    Body = new(18, 0, 0),
                },
                raised with
                {
                    Arms = new(-30, 0, 120),
                }
            ),
        };
    }

    private static Repertoire Scuttling()
    {
        Stance wary = new()
        {
            RightArm = new(-14, 6, 0),
            LeftArm = new(0, -6, 0),
            Tail = new(0, 0, 8),
        };
        Stance stepping = wary with { Shift = new(0, 0.1f, 0), Hips = new(0, 9, 5) };
        Stance reared = new()
        {
            Shift = new(0, 0.3f, -0.3f),
            Body = new(-16, 0, 0),
            Arms = new(-18, 72, 0),
            Tail = new(-18, 0, 0),
        };
        Stance snapped = new()
        {
            Shift = new(0, 0, 0.7f),
            Squash = 0.12f,
            Body = new(8, 0, 0),
            Arms = new(0, -36, 0),
            Tail = new(52, 0, 0),
        };
        Stance upended = new()
        {
            Shift = new(0, 1.3f, 0),
            Hips = new(0, 0, 180),
            Arms = new(25, 40, 0),
            Tail = new(-85, 0, 0),
        };
        return new(
            Loop("Idle", 1.4f, wary, wary.Swapped() with { Squash = 0.05f }),
            Stride("Scuttle", 0.34f, stepping, new() { Squash = 0.05f, Arms = new(-8, 0, 0) }),
            Once(
                "Flip",
                0.9f,
                (0, wary),
                (0.4f, upended with { Shift = new(0, 2.1f, 0), Hips = new(0, 0, 110) }),
                (0.7f, upended),
                (0.85f, upended with { Shift = new(0, 1.5f, 0) }),
                (1, upended)
            )
        )
        {
            Attack = Strike(wary, reared, reared with { Shift = new(0, 0.3f, 0.25f), Arms = new(-25, 25, 0) }, snapped),
            Flourish = Roar(wary with { Squash = 0.15f }, reared),
        };
    }

    private static Repertoire Fluttering()
    {
        Stance up = new() { Wings = new(0, 0, 48), Body = new(3, 0, 0) };
        Stance down = new()
        {
            Shift = new(0, 0.22f, 0),
            Wings = new(0, 0, -28),
            Body = new(-3, 0, 0),
        };
        Stance recoiling = down with
        {
            Shift = new(0, 0.1f, -0.5f),
            Squash = -0.12f,
            Body = new(-14, 0, 0),
            Wings = new(0, -45, 0),
        };
        return new(
            Loop("Hover", 0.5f, up, down),
            Loop("Fly", 0.34f, up with { Body = new(16, 0, 0) }, down with { Body = new(12, 0, 0) }),
            Once("Drop", 0.6f, (0, down), (1, up with { Shift = new(0, -0.9f, 0), Body = new(-60, 0, 25) }))
        )
        {
            // The shot has left by the time this plays, so it is all recoil.
            Attack = Once(
                "Shoot",
                0.4f,
                (0, up with { Shift = new(0, 0, 0.3f), Squash = 0.12f }),
                (0.35f, recoiling),
                (1, up)
            ),
            AttackIsHeld = false,
        };
    }

    private static Repertoire Scurrying()
    {
        Stance fidgeting = new()
        {
            Hips = new(0, 0, 6),
            Body = new(0, 8, 0),
            RightLeg = new(-18, 0, 8),
        };
        return new(
            Stride("Fidget", 0.7f, fidgeting, new() { Squash = 0.08f }),
            Stride("Scurry", 0.32f, PersonMoves.Striding with { Hips = new(8, 0, 9) }, PersonMoves.Passing),
            PersonMoves.Fall
        );
    }

    private static Repertoire Swaying()
    {
        var sway = Stride(
            "Sway",
            2.4f,
            new()
            {
                Squash = -0.04f,
                Body = new(0, 0, 2),
                Head = new(0, 0, 7),
            },
            new() { Squash = 0.06f }
        );
        return new(sway, sway, Once("Wilt", 0.8f, (0, default), (1, new() { Squash = 0.6f, Head = new(0, 0, 35) })));
    }

    private static Repertoire Soaring()
    {
        Stance up = new()
        {
            Shift = new(0, 0.25f, 0),
            Arms = new(-18, 0, 22),
            Legs = new(14, 0, 6),
            Wings = new(0, 14, 26),
            Tail = new(0, 18, 0),
        };
        Stance down = up with
        {
            Shift = new(0, 0.5f, 0),
            Arms = new(-10, 0, 30),
            Wings = new(0, -12, -14),
            Tail = new(0, -18, 0),
        };
        Stance roaring = down with
        {
            Squash = -0.1f,
            Body = new(-12, 0, 0),
            Head = new(-12, 0, 0),
            Arms = new(-35, 0, 115),
            Wings = new(0, 0, 30),
        };
        return new(
            Loop("Hover", 1.1f, up, down),
            Loop("Fly", 0.6f, Flying(up, 1.9f), Flying(down, 2.25f)),
            PersonMoves.Fall
        )
        {
            Flourish = Roar(
                up with
                {
                    Shift = default,
                    Squash = 0.2f,
                    Body = new(22, 0, 0),
                    Arms = new(-50, -30, 0),
                    Wings = new(0, -55, -10),
                },
                roaring,
                2.6f
            ),
        };

        static Stance Flying(Stance stance, float height) =>
            stance with
            {
                Shift = new(0, height, 0),
                Hips = new(32, 0, 0),
                Head = new(-22, 0, 0),
                Arms = new(25, 0, 25),
                Wings = stance.Wings * 1.7f,
            };
    }

    /// <summary>A long wind-up that is held for the player to see, and then a very quick blow.</summary>
    private static Clip Strike(Stance ready, Stance wound, Stance lunging, Stance struck)
    {
        const float blow = BlowLands / StrikeLength;
        var straining = wound with { Hips = wound.Hips + new Vector3(-4, 0, 0) };
        return Once(
            "Strike",
            StrikeLength,
            (0, ready),
            (0.32f, wound),
            (blow - 0.16f, straining),
            (blow - 0.07f, lunging),
            (blow, struck),
            (blow + 0.1f, struck),
            (1, ready)
        );
    }

    private static Clip Roar(Stance gathered, Stance roaring, float length = 1.4f)
    {
        var shaken = Enumerable
            .Range(0, 6)
            .Select(i => (0.36f + 0.1f * i, roaring with { Hips = roaring.Hips with { Z = i % 2 == 0 ? 5 : -5 } }));
        return Once("Roar", length, [(0, gathered), (0.2f, gathered), .. shaken, (1, roaring)]);
    }
}
