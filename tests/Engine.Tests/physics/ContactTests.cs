/*
 * Checks which collider contacts the physics reports, in what order, and what blocks a mover. The
 * avatar, a circle of radius 0.5 at the origin, is the mover that the tests shift about among
 * nodes made by Place. Each such node carries an Ear that writes its trigger hooks into one shared
 * list. AssertStep clears that list, ticks by one physics delta and compares the lines in exact
 * order, so an empty call means that nothing was reported.
 */
namespace DongHanh.Engine.Tests;

public class ContactTests : TestStage
{
    readonly List<string> heard = [];
    readonly Node avatar;
    readonly Collider feet = new CircleCollider(0.5f) { IsMover = true };

    public ContactTests() => avatar = Place("avatar", 0, feet);

    [Fact]
    public void BothSidesHearOnceAndTheExitPrecedesTheNextEntry()
    {
        // Made before "near", so that creation order alone would put its entry ahead of near's
        // exit in the last step. The two at 20 overlap each other, but neither is a mover, and
        // they are never heard.
        Place("far", 10, new BoxCollider(1, 1));
        Place("near", 5, new BoxCollider(1, 1));
        Place("bystander", 20, new BoxCollider(1, 1));
        Place("neighbour", 20, new BoxCollider(1, 1));
        AssertStep();

        avatar.Position = new(5, 0);
        AssertStep("near + avatar", "avatar + near");
        AssertStep();

        avatar.Position = new(10, 0);
        AssertStep("near - avatar", "avatar - near", "far + avatar", "avatar + far");
    }

    [Fact]
    public void ShowingEntersHidingExitsAndAPooledNodeDoesBoth()
    {
        var drop = Place("drop", 0, new CapsuleCollider(1, 2) { IsMover = true });
        AssertStep("drop + avatar", "avatar + drop");

        // Hidden and shown between two steps: the overlap looks unbroken to the next step, yet
        // both sides must hear an exit and a fresh entry.
        drop.SetActive(false);
        drop.SetActive(true);
        AssertStep("drop - avatar", "avatar - drop", "drop + avatar", "avatar + drop");

        drop.SetActive(false);
        AssertStep("drop - avatar", "avatar - drop");

        drop.SetActive(true);
        AssertStep("drop + avatar", "avatar + drop");

        drop.Destroy();
        // The destroyed node no longer hears its own exit; the one left behind does.
        AssertStep("avatar - drop");
    }

    [Fact]
    public void AHookMayFailOrHideWhatWasAboutToBeEntered()
    {
        var gate = Place("gate", 0, new BoxCollider(1, 1));
        var monster = Place("monster", 0, new BoxCollider(1, 1));
        // Hides the monster while its entry is still due in the same step, then throws. The avatar
        // must still hear the gate, and the monster, never entered, must not exit later.
        gate.GetComponent<Ear>()!.Entered = () =>
        {
            monster.SetActive(false);
            throw new InvalidOperationException();
        };

        AssertStep("gate + avatar", "avatar + gate");
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeFaults()));
        AssertStep();
    }

    [Fact]
    public void AnAreaFollowsAMirroredParent()
    {
        // The mirrored scale puts the centre at 10 + 2 * -2 = 6 and doubles the width to 2, so the
        // left edge is at 5 and 5.1 hits. Without mirroring the centre would be 14, which must
        // miss.
        var area = new BoxCollider(1, 1) { Offset = new(2, 0) };
        var parent = Stage.World.Add(new Node { Position = new(10, 0), Scale = new(-2, 1) });
        parent.Add(new Node()).AddComponent(area);
        List<Collider> hits = [];

        Stage.Physics.FindAt(new(5.1f, 0), hits);
        Assert.Equal([area], hits);
        Stage.Physics.FindAt(new(14, 0), hits);
        Assert.Empty(hits);
    }

    [Fact]
    public void OnlyOtherObjectsSolidsBlock()
    {
        // Solid and in the way of the step (0, 2), but below the avatar itself, so it must not
        // block.
        avatar.Add(new Node { Position = new(0, 1) }).AddComponent(new BoxCollider(1, 0.5f) { IsSolid = true });
        Place("wall", 2, new BoxCollider(1, 1) { IsSolid = true });
        Place("npc", -2, new BoxCollider(1, 1));

        Assert.Equal(
            (true, false, false),
            (feet.IsBlocked(new(2, 0)), feet.IsBlocked(new(-2, 0)), feet.IsBlocked(new(0, 2)))
        );
    }

    [Fact]
    public void WalkingThroughACrowdAllocatesNothing()
    {
        // The Ear builds strings, which would count as allocations of the walk.
        avatar.GetComponent<Ear>()!.Remove();
        for (var i = 0; i < 3000; i++)
            Stage.World.Add(new Node { Position = new(i, 0) }).AddComponent(new CapsuleCollider(1, 2));
        // A first walk lets buffers grow and code compile, so that the measured second one shows
        // the steady state.
        Walk();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Walk()
        {
            for (var x = 0; x < 20; x++)
            {
                avatar.Position = new(x, 0);
                Stage.Physics.Step();
            }
        }
    }

    Node Place(string name, float x, Collider collider)
    {
        var node = Stage.World.Add(new Node { Name = name, Position = new(x, 0) });
        node.AddComponent(collider);
        node.AddComponent(new Ear(heard));
        return node;
    }

    void AssertStep(params string[] expected)
    {
        heard.Clear();
        Stage.Tick(Time.PhysicsDelta);
        Assert.Equal(expected, heard);
    }

    sealed class Ear(List<string> heard) : Component
    {
        public Action? Entered { get; set; }

        protected internal override void OnTriggerEnter(Node other)
        {
            heard.Add($"{Node} + {other}");
            Entered?.Invoke();
        }

        protected internal override void OnTriggerExit(Node other) => heard.Add($"{Node} - {other}");
    }
}
