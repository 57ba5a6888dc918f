/*
 * Checks that health reaching zero sends a state machine into its dying state, and does so once.
 * Watched hooks the checker to the health event, so a test only sets stat.Current and then reads
 * how often Dying began. The machine has to exist first, because the checker is built around the
 * machine it drives.
 */
namespace Quillfen.Tests;

public class HealthCheckerTests
{
    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(false, 0, 1)]
    [InlineData(true, 5, 0)]
    [InlineData(true, 0, 1)]
    public void Only_running_out_of_health_kills_whether_or_not_the_machine_has_begun(
        bool begun,
        float health,
        int deaths
    )
    {
        var (dying, machine) = Machine();
        var stat = Watched(machine);
        if (begun)
            machine.Begin();

        stat.Current = health;

        Assert.Equal(deaths, dying.Begun);
    }

    [Fact]
    public void The_dead_are_not_killed_again_by_later_changes()
    {
        var (dying, machine) = Machine();
        var stat = Watched(machine);
        machine.Begin();

        stat.Current = 0;
        // Lifting health above zero and dropping it again gives the checker a second zero, which
        // must not begin Dying twice.
        stat.Current = 3;
        stat.Current = 0;

        Assert.Equal(1, dying.Begun);
    }

    private static (Dying, StateMachine) Machine()
    {
        var (idle, dying) = (new NothingState(), new Dying());
        return (dying, new StateMachine([idle, dying], idle));
    }

    private static EntityHealth Watched(StateMachine machine)
    {
        var stat = new EntityHealth(new HealthSettings { Starting = 10, Maximum = 10 });
        stat.OnCurrentHealthUpdated += new EntityHealthChecker(machine, typeof(Dying)).Check;
        return stat;
    }

    private sealed class Dying : StateBase
    {
        public int Begun { get; private set; }

        public override void Begin(bool starting) => Begun++;
    }
}
