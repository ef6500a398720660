/*
 * Pins down when node and component hooks run and in what order, along with signals, physics
 * steps, scene reloads and moves between parents. Probes write their hooks into a shared list, in
 * which a test may also note its own lines. Expect compares the whole list and then empties it, so
 * each call covers just what has happened since the one before. Frame runs whole frames, sixty to
 * the second.
 */
namespace DongHanh.Engine.Tests;

public sealed class HookTests : TestStage
{
    readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_inside_the_call_that_causes_them_with_children_ready_first()
    {
        var parent = new Probe("parent", calls);
        parent.Add(new Probe("child", calls));
        parent.Add(new Probe("dormant", calls) { IsActive = false });
        Expect("");

        Stage.World.Add(parent);
        // The dormant child is inactive, so none of its hooks appear here or later.
        Expect("child created, child shown, parent created, parent shown");
        parent.SetActive(true);
        Expect("");

        Frame();
        // Starting waits for the first frame, and each phase finishes for the whole tree before
        // the next begins.
        Expect("child started, parent started, child frame, parent frame, child late, parent late");
        parent.SetActive(false);
        Frame();
        Expect("parent hidden, child hidden");

        parent.SetActive(true);
        Frame();
        // Showing again repeats neither created nor started.
        Expect("child shown, parent shown, child frame, parent frame, child late, parent late");
        parent.Destroy();
        Frame();
        Expect("parent hidden, child hidden, parent destroyed, child destroyed");
    }

    /// <summary>
    /// Hiding cuts off what would follow. Hidden in created, the node is never shown and so has no
    /// hidden call; hidden in shown, it gets that call but never starts.
    /// </summary>
    [Theory]
    [InlineData("created", "a created")]
    [InlineData("shown", "a created, a shown, a hidden")]
    [InlineData("started", "a created, a shown, a started, a hidden")]
    public void A_node_may_hide_itself_in_a_hook(string hook, string expected)
    {
        var probe = Stage.World.Add(new Probe("a", calls) { On = { [hook] = self => self.SetActive(false) } });
        Frame(2);

        Expect(expected);
        Assert.False(probe.IsActiveInTree);
    }

    [Fact]
    public void An_exception_ends_only_its_own_hook_or_listener()
    {
        // Writes to a list of its own, so that only b's hooks reach the expectation.
        Stage.World.Add(new Probe("a", []) { On = { ["frame"] = _ => throw new InvalidOperationException("hook") } });
        Stage.World.Add(new Probe("b", calls));
        var signal = new Signal();
        signal.Add(new Action(() => throw new InvalidOperationException("listener")));
        // Clears the signal while it is being raised. The listener after it is still heard in that
        // round, and the second Raise reaches nobody, so both "heard" and the "listener" fault
        // come once.
        signal.Add(signal.Clear);
        signal.Add(() => calls.Add("heard"));

        Frame();
        signal.Raise();
        signal.Raise();

        Assert.Equal(["hook", "listener"], TakeFaults().Select(fault => fault.Message));
        Expect("b created, b shown, b started, b frame, b late, heard");
    }

    [Fact]
    public void A_component_steps_fifty_times_a_second_while_enabled_and_does_not_race_after_a_stall()
    {
        var walker = Stage.World.Add(new Node()).AddComponent(new Walker());

        // Sixty frames make one second, which holds 50 steps of one unit each.
        Frame(60);
        Assert.Equal(50, walker.Node.Position.X);
        // Thirty seconds would owe 1500 steps, but the walker moves by just 12, from 50 to 62.
        Stage.Tick(30);
        Assert.Equal(62, walker.Node.Position.X);
        walker.Enabled = false;
        Frame(10);
        Assert.Equal(62, walker.Node.Position.X);
    }

    [Fact]
    public void What_physics_moves_is_drawn_the_same_way_further_in_every_frame()
    {
        Stage.Camera.HalfHeight = 540;
        Stage.World.Add(new SpriteRenderer(Theme.Current!.Field)).AddComponent(new Walker());
        Frame(3);

        var seen = Enumerable.Range(0, 12).Select(_ => DrawnX()).ToList();

        // Fifty steps are spread over sixty frames, so some frames have no step of their own. The
        // drawn place must still advance by 50 / 60, about 0.83, in each one, not by 1 and now and
        // then 0.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(50f / 60, pair.Second - pair.First, 0.01f));

        float DrawnX()
        {
            Frame();
            return Stage.Draw().Quads[0].A.Position.X;
        }
    }

    [Fact]
    public void A_reload_waits_for_the_calling_code_and_drops_what_was_pending()
    {
        var reply = new TaskCompletionSource();
        Stage.World.Add(new Probe("a", calls));
        Frame();
        Note(async () => await Wait.Frames(3), "wait").Forget();
        Note(() => reply.Task, "reply").Forget();
        calls.Clear();

        Stage.ReloadScene();
        // The reload has been asked for but not done: the old probe is still there, and it
        // finishes its next frame before it is hidden and destroyed.
        Assert.NotNull(Singleton.Find<Probe>());
        Frame();
        // Completes after the old scene has gone; neither this nor the frame wait may add its line
        // to the list.
        reply.SetResult();
        Frame(5);

        Expect("a frame, a late, a hidden, a destroyed");
        Assert.Null(Singleton.Find<Probe>());

        async Task Note(Func<Task> pending, string what)
        {
            await pending();
            calls.Add(what);
        }
    }

    [Fact]
    public void A_mirrored_parent_mirrors_its_children_and_a_move_between_parents_can_keep_the_place()
    {
        var parent = Stage.World.Add(new Node { Position = new(10, 0) });
        var child = parent.Add(new Node { Position = new(2, 1) });
        Assert.Equal(new(12, 1), child.WorldPosition);

        parent.Scale = new(-1, 1);
        // The child's offset of 2 is mirrored, which gives 10 - 2 = 8. Keeping the world position
        // then turns that 8 into its local place under the world.
        Assert.Equal(new(8, 1), child.WorldPosition);
        child.SetParent(Stage.World, keepWorldPosition: true);
        Assert.Equal(new(8, 1), child.Position);
    }

    void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    sealed class Walker : Component
    {
        protected override void OnPhysicsStep() => Node.Position += Vector2.UnitX;
    }
}
