/*
 * Checks when components are created, enabled, run and destroyed, how scenes replace or join each
 * other, and how nodes place their children. A Probe writes one word into the shared list of calls
 * for each hook it gets, and Taken returns the words so far and clears them. Each expected string
 * is therefore the exact order of events since the one before. Loading a scene or DestroyLater
 * takes effect in a following step, whereas changes of Active and Enabled are felt at once.
 */
namespace Zaltimora.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    readonly BareWorld world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = new Probe(calls);
        Scenes.Add(new Node().Having(probe));
        probe.StartRoutine(Waits());
        world.Step(2);

        // The create and enable come from adding the node, before any step. The routine resumes
        // between update and animate, and its end of frame after late. The fixed step falls due in
        // the second frame, ahead of its update.
        Assert.Equal("create enable start update routine animate late end fixed update animate late", Taken());

        Routine Waits()
        {
            yield return Wait.Seconds(0);
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void Creation_waits_for_an_active_tree_and_activity_follows_the_whole_chain()
    {
        var probe = new Probe(calls) { Enabled = false };
        var parent = Scenes.Add(new Node().Hidden().With(new Node().Having(probe)));
        Assert.Equal("", Taken());

        // With the tree active the disabled probe is created, but it is neither enabled nor
        // started until it is switched on itself.
        parent.Active = true;
        world.Step();
        Assert.Equal("create", Taken());

        probe.Enabled = true;
        parent.Active = false;
        parent.Active = true;
        // Gives no word yet: the node lives through one more whole frame, in which the probe still
        // gets its first start, and goes at that frame's end.
        parent.DestroyLater();
        Assert.Equal("enable disable enable", Taken());

        Current<Probe>.Value = probe;
        world.Step();
        Assert.Equal("start update animate late disable destroy", Taken());
        Assert.Null(Current<Probe>.Value);
    }

    [Fact]
    public void The_loader_of_an_additive_scene_goes_on_before_its_components_start()
    {
        Scenes.Register("Extra", () => new Node().Having(new Probe(calls)));
        // The loader's own probe writes to a list of its own, so that the words below are those of
        // the new scene alone.
        Scenes.Add(new Node()).Attach(new Probe([])).StartRoutine(Load());
        world.Step();

        // The scene arrives after this frame's update and animate, so its first frame has neither.
        // The loader goes on between enable and start, and can thus set up components before they
        // start.
        Assert.Equal("create enable loaded start late", Taken());

        Routine Load()
        {
            yield return Scenes.LoadAdditive("Extra");
            calls.Add("loaded");
        }
    }

    [Fact]
    public void A_new_scene_replaces_all_but_what_is_kept()
    {
        Scenes.Register("Next", () => new Node().Tagged("new"));
        // Both are made before the load, and being kept is the one difference between them.
        var (old, kept) = (Scenes.Add(new Node()), Scenes.Keep(new Node()));
        Scenes.Load("Next");
        world.Step();

        Assert.Equal((false, true, "Next"), (old.IsAlive, kept.IsAlive, Scenes.CurrentName));
        Assert.NotNull(Scenes.FindTagged("new"));
    }

    [Fact]
    public void The_scenes_on_show_are_the_current_one_and_its_additions_still_standing()
    {
        Scenes.Register("Main", () => new Node());
        Scenes.Register("Extra", () => new Node());
        Scenes.Register("Other", () => new Node());
        Scenes.Load("Main");
        world.Step();
        var extra = Scenes.LoadAdditive("Extra");
        var other = Scenes.LoadAdditive("Other");
        world.Step();
        world.Step();
        Assert.Equal(["Main", "Extra", "Other"], Scenes.Shown.Select(scene => scene.Name));

        // One addition is destroyed and the other deactivated; either is enough to take it off the
        // list.
        extra.Root!.Destroy();
        other.Root!.Active = false;
        world.Step();
        Assert.Equal(["Main"], Scenes.Shown.Select(scene => scene.Name));

        Scenes.LoadAdditive("Extra");
        world.Step();
        world.Step();
        // A full load drops the earlier current scene and its additions together, though "Other"
        // was itself an addition before.
        Scenes.Load("Other");
        world.Step();
        Assert.Equal(["Other"], Scenes.Shown.Select(scene => scene.Name));
    }

    [Fact]
    public void Two_worlds_share_no_state()
    {
        // State is held per world: the inner one must start with an empty list, and the 1 must
        // still be in the outer one's list afterwards.
        World.State<List<int>>().Add(1);
        using (new BareWorld())
            Assert.Empty(World.State<List<int>>());
        world.Step();
        Assert.Single(World.State<List<int>>());
    }

    [Fact]
    public void Space_is_left_handed_and_places_follow_the_parent()
    {
        var child = new Node().At(0, 0, 2);
        var parent = new Node().At(1, 0, 0).With(child);
        Assert.Equal(new(1, 0, 2), child.Position);

        // A quarter turn about Y takes +Z to +X, so the child 2 ahead of its parent moves to 1 + 2
        // = 3 on X.
        parent.LocalEuler = new(0, 90, 0);
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-5f);

        child.Euler = new(20, 300, 45);
        Assert.True(Vector3.Distance(new(20, 300, 45), child.Euler) < 1e-2f);

        // From (3, 0, 0) the way is (0, 4, 3), of length 5, hence (0, 0.8, 0.6). The parent is
        // still turned, so the child's local rotation has to make up for it.
        child.LookAt(new(3, 4, 3));
        Assert.True(Vector3.Distance(new(0, 0.8f, 0.6f), child.Forward) < 1e-5f);
    }

    /// <summary>
    /// Clears the list as it reads, so a second call in a row returns an empty string.
    /// </summary>
    string Taken()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedStep() => calls.Add("fixed");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnAnimate() => calls.Add("animate");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
