/*
 * Checks the order of calls in a state machine, its handling of unknown states, its saving and its
 * timed switch. Step writes "+name" when it begins and "-name" when it ends into a list shared
 * with the test, so a whole switch can be read as one line of text. OtherStep differs from Step in
 * type and name, which lets a test look it up by type.
 */
namespace Quillfen.Tests;

public class StateMachineTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_switch_from_inside_a_begin_nests_and_the_inner_target_stays()
    {
        Step[] states = [new("a", _calls), new("b", _calls) { Next = 2 }, new("c", _calls)];
        var machine = new StateMachine([.. states], states[0]);
        machine.Begin();
        // The handlers are attached after Begin, so the start of the machine leaves just "+a" in
        // the list.
        machine.OnUpdated += index => _calls.Add($"to{index}");
        machine.OnStateUpdated += () => _calls.Add("updated");

        machine.Set(1);

        // Set(1) announces 1, ends a and begins b, whose Begin calls Set(2) at once. The inner
        // switch runs to its "updated" before the outer one reaches its own, so both are raised
        // when c is already current.
        Assert.Equal("+a to1 -a +b to2 -b +c updated updated", string.Join(' ', _calls));
        Assert.Same(states[2], machine.Current);
    }

    [Fact]
    public void Asking_for_a_state_that_is_not_there_changes_nothing()
    {
        var only = new Step("a", _calls);
        var machine = new StateMachine([only], only);
        machine.OnUpdated += _ => Assert.Fail("No switch was expected.");
        machine.Begin();

        // Index 0 is the one state here, so 1 and -1 lie just outside the list on either side.
        machine.Set(1);
        machine.Set(-1);
        machine.Set<NothingState>();

        Assert.Equal(["+a"], _calls);
        Assert.Null(machine.State<NothingState>());
    }

    [Fact]
    public void A_saveable_machine_starts_again_where_it_was()
    {
        // Start builds a new machine over the same stored key, so what carries over comes from the
        // preferences. IsType demands the exact type, so an OtherStep would not pass as a Step
        // here.
        Assert.IsType<Step>(Start().Current);
        Start().Set<OtherStep>();
        Assert.IsType<OtherStep>(Start().Current);

        SaveableStateMachine Start()
        {
            ISaveableState[] states = [new Step("a", _calls), new OtherStep(_calls)];
            var machine = new SaveableStateMachine(states, new PreferencesStringPersistence("state", ""), states[0]);
            machine.Begin();
            return machine;
        }
    }

    [Fact]
    public void A_timed_state_switches_its_machine_even_after_it_has_been_left()
    {
        var (timed, target) = (
            new WaitAndExecuteState(Place(new Followable()), state: 2, amount: 1),
            new NothingState()
        );
        var machine = new StateMachine([timed, new NothingState(), target], timed);
        machine.Begin();
        // The timed state is left at once, but its wait of one second goes on and still moves the
        // machine to index 2.
        machine.Set(1);

        Assert.Equal(1, PlayUntil(() => machine.Current == target), 0.05f);
    }

    private class Step(string name, List<string> calls) : StateBase, ISaveableState
    {
        public int? Next { get; init; }

        public string Name => name;

        public bool Saveable => true;

        public bool Loadable() => true;

        public override void Begin(bool starting)
        {
            calls.Add($"+{name}");
            if (Next is { } next)
                Machine.Set(next);
        }

        public override void End() => calls.Add($"-{name}");
    }

    private sealed class OtherStep(List<string> calls) : Step("b", calls);
}
