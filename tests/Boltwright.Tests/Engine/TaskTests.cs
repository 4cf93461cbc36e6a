/*
 * Checks tasks written as iterators that yield their waits: when they go on, who waits for whom
 * and what stops them. Count and Run build such tasks and write into the diary, whose order is
 * what the assertions compare. A task runs to its first wait inside Start, so its first entries
 * can precede any step.
 */
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class TaskTests : BareWorldTests
{
    private readonly TaskOwner host;

    public TaskTests() => host = World.Create("Host").Add(new TaskOwner());

    [Fact]
    public void The_first_step_runs_at_once_and_the_rest_in_starting_order()
    {
        host.Start(Count("a", 3));
        host.Start(Count("b", 2));

        // The list is evaluated from left to right, so the reading before any step comes first.
        // The last step is empty because a still has to return from its final wait and end.
        Assert.Equal(["a0 b0", "a1 b1", "a2", ""], [Bare.Read(), Bare.Step(), Bare.Step(), Bare.Step()]);
        Assert.Equal(0, World.Tasks.Count);
    }

    [Fact]
    public void Seconds_are_game_time_but_frames_pass_while_it_is_frozen()
    {
        // Half a second is 32 frames of 1/64, so the last assertion sees nothing for 31 frames and
        // the entry in the next. Frames at scale 0 or in the pause add nothing to that.
        host.Start(Run(() => Wait.Seconds(0.5f), "timed"));
        host.Start(Run(() => Wait.Frame, "framed"));
        World.Time.Scale = 0;
        Assert.Equal("framed", Bare.Step(100));

        World.Time.Scale = 1;
        World.SetPaused(true);
        Assert.Equal("", Bare.Step(100));

        World.SetPaused(false);
        Assert.Equal(["", "timed"], [Bare.Step(31), Bare.Step()]);
    }

    [Fact]
    public void A_waiter_goes_on_in_the_frame_its_task_ends_or_at_once_when_that_never_waits()
    {
        // The child is started inside the parent's first step. It ends one frame after its last
        // entry, and the parent goes on in that same frame.
        host.Start(Run(() => Wait.For(host.Start(Count("child", 2))), "parent"));
        Assert.Equal(["child0", "child1", "parent"], [Bare.Read(), Bare.Step(), Bare.Step()]);

        host.Start(Run(() => Wait.For(host.Start([])), "at-once"));
        Assert.Equal("at-once", Bare.Read());
    }

    [Fact]
    public void Stopping_by_name_spares_other_names_and_owners_and_frees_every_waiter()
    {
        var other = World.Create("Other").Add(new TaskOwner());
        // Two tasks of the host share the name that is stopped. The task of the other owner has it
        // too and must go on.
        var stopped = host.Start("Name", Count("stopped", 9));
        host.Start("Name", Count("twin", 9));
        host.Start("Else", Count("else", 2));
        other.Start("Name", Count("other", 2));
        other.Start(Run(() => Wait.For(stopped), "first"));
        other.Start(Run(() => Wait.For(stopped), "second"));
        Bare.Read();

        // The stopped task never gets to its end, yet both waiters must be released in the next
        // step.
        host.Stop("Name");
        Assert.Equal("else1 other1 first second", Bare.Step());
    }

    [Fact]
    public void A_task_that_stops_itself_runs_on_to_its_next_wait_and_what_it_starts_meanwhile_lives()
    {
        host.Start(Switch());
        host.Start(Count("old", 9));
        Assert.Equal("old0 new0 new1", Bare.Step(5));

        IEnumerable<Wait> Switch()
        {
            yield return Wait.Frame;
            // This also stops the running task itself, but its code goes on to the next yield. The
            // task started there is newer than the stop and runs to its end, while the last note
            // is never reached.
            host.StopAllTasks();
            yield return Wait.For(host.Start(Count("new", 2)));
            Bare.Note("too far");
        }
    }

    [Fact]
    public void Tasks_end_with_their_object_and_a_dead_owner_starts_none()
    {
        host.Start(Count("a", 9));
        host.Owner.Destroy();

        // Starting on a destroyed owner gives a task that is done already, and not even its first
        // entry is noted.
        Assert.True(host.Start(Count("b", 9)).IsDone);
        Assert.Equal("a0", Bare.Step(3));
    }

    [Fact]
    public void An_exception_ends_its_own_task_only()
    {
        // The failed task counts as ended for its waiter, which goes on in the same frame, before
        // the next task in line.
        host.Start(Run(() => Wait.For(host.Start(Fail())), "waiter"));
        host.Start(Count("a", 2));
        Assert.Equal("a0 fault:broken waiter a1", Bare.Step());

        static IEnumerable<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    /// <summary>
    /// Notes before each wait, so a task of n steps takes n frames to end after it has started.
    /// </summary>
    private IEnumerable<Wait> Count(string name, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Bare.Note($"{name}{i}");
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Takes a function so that the wait is made when the task runs; a task started in it is then
    /// started from inside the waiting one.
    /// </summary>
    private IEnumerable<Wait> Run(Func<Wait> wait, string afterwards)
    {
        yield return wait();
        Bare.Note(afterwards);
    }

    private sealed class TaskOwner : Behaviour;
}
