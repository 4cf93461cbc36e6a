/*
 * Checks the order in which objects are created, run, activated and destroyed, and how messages
 * travel between receivers. Each Witness writes its callbacks into the diary of the bare world,
 * and a test compares that diary as one string. Step runs frames and then reads the diary, and
 * reading empties it, so each assertion covers only what happened since the one before.
 */
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class LifeCycleTests : BareWorldTests
{
    [Fact]
    public void A_scene_creates_everything_then_runs_each_stage_of_a_frame_for_all()
    {
        World.Scenes.Add(_ => new([Model("a"), Model("b")]));
        World.LoadScene(0);
        Assert.Equal("a.create b.create", Bare.Read());

        // The task runs to its first wait right here, outside a frame, and goes on in the next
        // step. Its place in the string shows that tasks run after the frame stage and before the
        // late stage.
        World.Roots[1].Require<Witness>().Start(NoteNextFrame());
        Assert.Equal("a.first b.first a.frame b.frame task a.late b.late", Bare.Step());

        IEnumerable<Wait> NoteNextFrame()
        {
            yield return Wait.Frame;
            Bare.Note("task");
        }
    }

    [Fact]
    public void A_change_of_scene_waits_for_the_next_frame_and_keeps_only_marked_objects()
    {
        World.Add(Model("old"));
        World.Create("Remote").KeepAcrossScenes = true;
        World.Scenes.Add(_ => new([Model("new")]));
        World.LoadSceneAsync(0);

        // Only the creation of the old object is noted so far. The step then destroys the old
        // scene before it creates the new one, whose objects get their first frame in that same
        // step.
        Assert.Equal("old.create", Bare.Read());
        Assert.Equal("old.destroy new.create new.first new.frame new.late", Bare.Step());
        Assert.Equal(["Remote", "new"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_inactive_parent_holds_back_the_first_frame_without_touching_the_childs_switch()
    {
        var parent = World.Add(new("Parent") { IsActive = false });
        // Joining a parent that is in the world creates the child even while the parent is
        // inactive. The first frame waits until the parent is switched on, and then comes after
        // the activation.
        Model("a").SetParent(parent);
        Assert.Equal("a.create", Bare.Step());
        Assert.True(parent.Child("a").IsActive);

        parent.IsActive = true;
        Assert.Equal("a.activated a.first a.frame a.late", Bare.Step());
    }

    [Fact]
    public void Destroying_creating_or_failing_in_the_middle_of_a_frame_leaves_the_others_in_step()
    {
        var (a, b) = (World.Add(Model("a")), World.Add(Model("b")));
        World.Add(Model("c"));
        Bare.Step();
        // Everything goes wrong inside one callback. The callback runs on after its own object is
        // destroyed, b loses its turn in this frame, and d is created at once but gets its first
        // frame in the next step. The exception is noted as a fault and c still runs.
        a.Require<Witness>().EachFrame = () =>
        {
            a.Destroy();
            b.Destroy();
            World.Add(Model("d"));
            throw new InvalidOperationException("broken");
        };

        Assert.Equal("a.frame a.destroy b.destroy d.create fault:broken c.frame c.late", Bare.Step());
        Assert.Equal("d.first c.frame d.frame c.late d.late", Bare.Step());
    }

    [Fact]
    public void A_model_stays_dead_while_each_copy_has_a_life_of_its_own()
    {
        // The model is in no world, so it notes nothing itself; the copies carry the same diary
        // and name.
        var model = Model("a");
        var copy = World.Instantiate(model, new(1, 2, 3));
        Assert.Equal("a.create a.first a.frame a.late", Bare.Step());

        // The second copy is taken from the first while that is alive, and must outlive it.
        World.Instantiate(copy, Vector3.Zero);
        copy.Destroy();
        Assert.Equal("a.create a.destroy a.first a.frame a.late", Bare.Step());
        Assert.Equal((null, Vector3.Zero), (model.World, model.Position));
    }

    [Fact]
    public void A_message_reaches_every_receiver_in_order_whatever_the_earlier_ones_do()
    {
        var target = World.Create("Target");
        target.Receive<int>("Score", points => Bare.Note($"points:{points}"));
        // This receiver stands between two others to show that its exception is reported and the
        // next one is still called. A receiver without a parameter also gets messages that carry a
        // value.
        target.Receive("Score", () => throw new InvalidOperationException("broken"));
        target.Receive("Score", () => Bare.Note("plain"));

        target.Send("Score", 7);
        target.Send("Unheard");
        Assert.Equal("points:7 fault:broken plain", Bare.Read());

        // A string does not fit the receiver of int, which is reported as a fault. Only the start
        // is compared because the entries of the other receivers follow.
        target.Send("Score", "seven");
        Assert.StartsWith("fault:A receiver of Score", Bare.Read());

        target.Destroy();
        target.Send("Score", 7);
        Assert.Equal("", Bare.Read());
    }

    private SceneObject Model(string name) => new SceneObject(name).With(new Witness(Bare));

    /// <summary>
    /// Notes each callback as name and stage, such as a.frame. EachFrame runs after the note, so
    /// whatever it causes comes later in the diary.
    /// </summary>
    private sealed class Witness(BareWorld bare) : Behaviour
    {
        public Action? EachFrame { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame()
        {
            Note("frame");
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnActivated() => Note("activated");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => bare.Note($"{Owner.Name}.{call}");
    }
}
