/*
 * Checks which overlap and contact events components receive, and in what order. A test puts a
 * Listener on an object, changes the scene and calls Steps, and the Listener writes each event to
 * Heard with the name of the other object. Triggers lead to began, stay and ended; solid colliders
 * lead to touched, touching and left. Events are raised by steps, so a change made between two
 * steps shows up in the next one.
 */
namespace Quillfen.Tests;

public class CollisionReportTests : PhysicsTest
{
    [Fact]
    public void A_zone_hears_of_a_body_on_every_step_but_never_of_what_has_no_body()
    {
        var zone = Zone(0, 0).Owner.Add(new Listener());
        // Neither this wall nor the second zone has a body, so they must stay unheard though they
        // overlap the zone.
        Wall(0, 0, 1, 1);
        Zone(0, 0);
        var body = Character(9, 0);
        // A ghost is not pushed out by the wall, so it can stay in the zone.
        body.IsGhost = true;
        Steps();

        body.Owner.Position = Vector3.Zero;
        Steps(3);
        body.Owner.Position = new(9, 0, 0);
        Steps(2);

        Assert.Equal(["began Body", "stay Body", "stay Body", "ended Body"], zone.Heard);
    }

    [Fact]
    public void A_trigger_below_a_body_reports_to_both_objects_and_not_its_own_body()
    {
        var body = Character(0, 0);
        var reach = body.Owner.AddChild("Reach").Add(new CollisionBox { IsTrigger = true });
        var (above, beside) = (body.Owner.Add(new Listener()), reach.Owner.Add(new Listener()));
        Zone(3, 0).Owner.Name = "Crystal";
        Steps();

        // The crystal begins at x = 2. The reach grows to 2.5 and meets it, while the body's own
        // capsule, which lies inside the reach, must not be reported.
        reach.Size = new(5);
        Steps();

        Assert.Equal(["began Crystal"], above.Heard);
        Assert.Equal(["began Crystal"], beside.Heard);
    }

    [Fact]
    public void A_collider_that_leaves_play_reports_no_end_and_begins_anew_even_within_one_frame()
    {
        var zone = Zone(0, 0).Owner.Add(new Listener());
        var visitor = Character(0, 0).Owner;
        Steps();

        // No step runs between the two switches, yet the zone must hear a second beginning and no
        // end.
        visitor.Active = false;
        visitor.Active = true;
        Steps();
        visitor.Destroy();
        Stage.Advance(0);
        Steps(2);

        Assert.Equal(["began Body", "began Body"], zone.Heard);
    }

    [Fact]
    public void Ends_come_before_beginnings_and_beginnings_in_the_order_of_creation()
    {
        // Sorted by x the order would be B, C, A, and C is nearest to the walker, so the expected
        // A, B, C can come from creation alone.
        foreach (var (name, x) in new[] { ("A", 10.5f), ("B", 9.5f), ("C", 10), ("Old", 0) })
            Zone(x, 0).Owner.Name = name;
        var walker = Character(0, 0).Owner.Add(new Listener());
        Steps();

        walker.Owner.Position = new(10, 0, 0);
        Steps();

        Assert.Equal(["began Old", "ended Old", "began A", "began B", "began C"], walker.Heard);
    }

    [Fact]
    public void A_wall_is_a_contact_with_a_point_and_a_normal_and_the_floor_is_none()
    {
        Ground(0, 0);
        Wall(3, 0, 2, 8).Owner.Name = "Wall";
        var body = Character(0, 1);
        var walker = body.Owner.Add(new Listener());

        body.MoveTo(new(5, 0, 1));
        // Two steps are needed, because LastContact is set by the stay event and not by the first
        // touch.
        Steps(2);
        // The wall's face is at x = 2, and the normal points from the wall towards the body.
        AssertNear(new(2, 1, 1), walker.LastContact.Point);
        AssertNear(-Vector3.UnitX, walker.LastContact.Normal);
        body.MoveTo(Vector3.Zero);
        Steps(3);

        Assert.Equal("touched Wall", walker.Heard[0]);
        // Distinct leaves the number of touching events open, while a report about the floor would
        // still show as an extra entry.
        Assert.Equal(["touching Wall", "left Wall"], walker.Heard.Skip(1).Distinct());
    }

    [Fact]
    public void A_fast_ghost_reports_what_it_crossed_between_two_steps_but_a_jump_crosses_nothing()
    {
        Wall(5, 0, 0.1f, 8).Owner.Name = "Rail";
        var shot = Place(new Body { IsGhost = true }, Vector3.UnitY);
        shot.Owner.Add(new CollisionSphere { Radius = 0.2f });
        var listener = shot.Owner.Add(new Listener());

        shot.MoveTo(new(8, 1, 0));
        Steps(2);
        shot.MoveTo(new(12, 1, 0));
        // The jump must cancel the pending move. If that stretch of 4 were taken to end at 7, it
        // would start at 3 and cross the rail again.
        shot.Owner.Position = new(7, 1, 0);
        Steps(2);

        Assert.Equal(["touched Rail", "left Rail"], listener.Heard);
    }

    [Fact]
    public void A_listener_that_switches_itself_off_hears_no_more_and_the_others_still_hear()
    {
        var zones = new[] { Zone(0, 0), Zone(0, 0) }.Select(zone => zone.Owner.Add(new Listener())).ToList();
        // Overlaps both zones but switches itself off at the first event, so it must hear just
        // one.
        var shot = Character(0, 0).Owner.Add(new Listener { Fragile = true });
        Character(0, 0).Owner.Name = "Next";

        Steps();

        Assert.Single(shot.Heard);
        Assert.All(zones, zone => Assert.Contains("began Next", zone.Heard));
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Contact LastContact { get; private set; }

        public bool Fragile { get; init; }

        protected override void OnOverlapBegan(Collider other) => Hear("began", other);

        protected override void OnOverlapStay(Collider other) => Hear("stay", other);

        protected override void OnOverlapEnded(Collider other) => Hear("ended", other);

        protected override void OnContactBegan(Contact contact) => Hear("touched", contact.Other);

        protected override void OnContactStay(Contact contact) => Hear("touching", (LastContact = contact).Other);

        protected override void OnContactEnded(Contact contact) => Hear("left", contact.Other);

        private void Hear(string what, Collider other)
        {
            Heard.Add($"{what} {other.Owner.Name}");
            // A fragile listener switches off its whole object in the middle of reporting; for the
            // others this leaves an active object as it is.
            Owner.Active = !Fragile;
        }
    }
}
