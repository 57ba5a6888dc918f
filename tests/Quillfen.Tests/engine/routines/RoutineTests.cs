/*
 * Checks when routines start, wait and end. Count adds to _steps on each pass and then waits a
 * second, so _steps tells how far a routine has come. The host is an empty component that the
 * tests switch off, deactivate or leave running.
 */
namespace Quillfen.Tests;

public class RoutineTests : StageTest
{
    private readonly Host _host;
    private int _steps;

    public RoutineTests() => _host = Place(new Host());

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_game_time()
    {
        _host.Run(Count());
        Assert.Equal(1, _steps);

        Clock.Scale = 0;
        Play(2);
        Assert.Equal(1, _steps);

        Clock.Scale = 1;
        Assert.Equal(1, PlayUntil(() => _steps == 2), 0.02f);
    }

    [Fact]
    public void A_routine_dies_when_its_host_leaves_play_even_for_a_moment()
    {
        _host.Run(Count());
        _host.Owner.Active = false;
        // Started while the host is out of play, this one must not even reach its first step, or
        // _steps would be 2.
        _host.Run(Count());
        _host.Owner.Active = true;
        Play(3);

        Assert.Equal(1, _steps);
    }

    [Fact]
    public void A_routine_outlasts_its_component_being_switched_off_but_not_being_stopped()
    {
        var routine = _host.Run(Count());
        _host.Enabled = false;
        // One wait ends within 1.5 s and brings _steps to 2; the stop then comes before the next
        // one at 2 s.
        Play(1.5f);
        routine.Stop();
        Play(2);

        Assert.Equal(2, _steps);
    }

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            _steps++;
            yield return Wait.Seconds(1);
        }
    }

    private sealed class Host : Component;
}
