/*
 * Checks the order in which a component's callbacks run, from creation to destruction. Spy writes
 * every callback into the shared _calls list as "name.callback", and AssertCalls compares the list
 * with one line of text and empties it. Successive assertions in a test therefore cover only what
 * happened since the last one. Callbacks that come on being added are told apart from those that
 * need a frame by when the test advances the stage.
 */
namespace Quillfen.Tests;

public class LifecycleTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var spy = Place(new Spy("a", _calls));
        spy.Run(Note());
        // Two steps' worth of time, plus a little so that rounding cannot lose the second step.
        Stage.Advance(2 * Clock.Step + 0.001f);

        AssertCalls("a.create a.enabled a.start a.step a.step a.frame routine a.late");

        IEnumerator<Wait> Note()
        {
            yield return Wait.Frame;
            _calls.Add("routine");
        }
    }

    [Fact]
    public void A_tree_wakes_parents_first_and_an_inactive_branch_waits_for_its_activation()
    {
        var top = new SceneObject("top");
        var hidden = top.AddChild("hidden");
        hidden.Active = false;
        hidden.Add(new Spy("hidden", _calls));
        top.AddChild("child").Add(new Spy("child", _calls));
        top.Add(new Spy("top", _calls));
        // Nothing wakes until the tree is in the scene, so parts can be added in any order: top
        // gets its spy last but wakes first.
        AssertCalls("");

        Scene.Add(top);
        AssertCalls("top.create top.enabled child.create child.enabled");

        hidden.Active = true;
        AssertCalls("hidden.create hidden.enabled");
    }

    [Fact]
    public void A_component_that_hides_itself_while_being_created_is_never_enabled()
    {
        // Neither enabled nor disabled may follow, since disabled answers only to an earlier
        // enabled.
        Place(new Spy("a", _calls) { Creating = self => self.Owner.Active = false });
        Frames();

        AssertCalls("a.create");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_what_was_moved_out()
    {
        var doomed = Place(new Spy("a", _calls));
        var rescued = doomed.Owner.AddChild("rescued");
        _calls.Clear();

        doomed.Owner.Destroy();
        // Moved to the root after Destroy but before the frame ends, so the child is no longer
        // below the doomed object when that is removed.
        rescued.MoveUnder(null);
        Assert.True(doomed.Exists());
        Frames();

        AssertCalls("a.disabled a.destroyed");
        Assert.False(doomed.Exists());
        Assert.True(rescued.Exists() && rescued.IsLive);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        // This spy gets a list of its own, which keeps its calls out of _calls.
        Place(new Spy("bad", []) { Creating = _ => throw new InvalidOperationException("boom") });
        Place(new Spy("good", _calls));
        Frames();

        ExpectedFaults = 1;
        Assert.Contains("boom", Logged);
        // Late is the last phase of a frame, so this shows that the fault cut nothing short.
        Assert.Contains("good.late", _calls);
    }

    [Fact]
    public void Reloading_quits_then_destroys_and_forgets_scene_locals()
    {
        var local = new SceneLocal<object>(() => new object());
        Stage.Load(() => new SceneObject("a").Add(new Spy("a", _calls)).Owner);
        object before = local.Value;
        _calls.Clear();

        Scene.Reload();
        // A frame of zero length still runs start, frame and late, but owes no step, which is why
        // none is listed.
        Stage.Advance(0);

        AssertCalls("a.quit a.disabled a.destroyed a.create a.enabled a.start a.frame a.late");
        Assert.NotSame(before, local.Value);
    }

    [Fact]
    public void A_stall_counts_as_a_short_frame()
    {
        // Half a minute in one frame would otherwise have to be caught up in a flood of steps.
        Stage.Advance(30);

        Assert.Equal(Clock.LongestFrame, Clock.Delta);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    private sealed class Spy(string name, List<string> calls) : Component
    {
        public Action<Spy>? Creating { get; init; }

        protected override void OnCreate()
        {
            Note("create");
            // Runs after the note, so "create" is on record even when the action throws or
            // deactivates the owner.
            Creating?.Invoke(this);
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnQuit() => Note("quit");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string callback) => calls.Add($"{name}.{callback}");
    }
}
