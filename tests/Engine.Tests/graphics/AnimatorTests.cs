namespace DongHanh.Engine.Tests;

public class AnimatorTests : TestStage
{
    const float Quarter = 0.25f;

    readonly List<string> events = [];
    readonly Animator animator;
    (string Clip, float Progress) pose;
    float lunge;

    public AnimatorTests() =>
        animator = Stage
            .World.Add(new Node())
            .AddComponent(
                new Animator
                {
                    Resting = "idle",
                    ["idle"] = new(1, t => pose = ("idle", t)) { Loops = true },
                    ["attack"] = new(0.5f, t => pose = ("attack", lunge = t))
                    {
                        Events = [(0, () => events.Add("shout")), (Quarter, () => events.Add("hit"))],
                        Ended = () => events.Add("end"),
                    },
                }
            );

    [Fact]
    public void ATriggeredClipRunsItsEventsOnceAndGivesWayToTheRestingOne()
    {
        animator.Trigger("unknown");
        Assert.Equal(("idle", 0), pose);

        animator.Trigger("attack");
        Stage.Tick(Quarter);
        Assert.Equal(("attack", 0.5f), pose);
        Stage.Tick(Quarter);
        Stage.Tick(Quarter);

        Assert.Equal(["shout", "hit", "end"], events);
        Assert.Equal((("idle", Quarter), 1), (pose, lunge));
    }

    [Fact]
    public void ALongFrameSkipsNoEventOfALoop()
    {
        animator["run"] = new(0.1f, _ => { }) { Loops = true, Events = [(0.02f, () => events.Add("step"))] };
        animator.Play("run");

        Stage.Tick(Quarter);

        Assert.Equal(3, events.Count);
    }

    [Fact]
    public void AnEventMayStartAnotherClip()
    {
        animator["wind-up"] = new(0.1f, _ => { })
        {
            Events = [(0, () => animator.Play("attack")), (0.1f, () => events.Add("stale"))],
        };
        animator.Play("wind-up");

        Stage.Tick(Quarter);

        Assert.Equal("attack", animator.State);
        Assert.Empty(events);
    }

    [Fact]
    public void SwitchingOffPausesAndHidingStartsAfresh()
    {
        animator.Play("attack");
        Stage.Tick(Quarter);
        animator.Enabled = false;
        Stage.Tick(Quarter);
        animator.Enabled = true;
        Assert.Equal(("attack", 0.5f), pose);

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);

        Assert.Equal((("idle", 0), 1), (pose, lunge));
        Assert.DoesNotContain("end", events);
    }
}
