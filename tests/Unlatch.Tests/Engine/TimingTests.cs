/*
 * Checks routines, tweens and waits by stepping the clock by hand, often with frames longer than
 * what is being timed. Callbacks count or record what ran, and the rig's failures show which
 * exceptions the runtime caught. The shared concern is that slow frames lose no time and that one
 * failing callback does not stop the others.
 */
using Unlatch.Engine.Animation;
using Unlatch.Engine.Scene;
using Unlatch.Engine.Timing;

namespace Unlatch.Tests.Engine;

public sealed class TimingTests
{
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.07)]
    public void A_ticking_routine_keeps_time_at_any_frame_rate(double step)
    {
        using var rig = new EngineRig();
        var (real, scaled) = (0, 0);
        rig.Canvas.Every(Wait.RealSeconds(1), () => real++);
        rig.Canvas.Every(Wait.Seconds(1), () => scaled++);

        // At 0.07 a tick falls due between frames. Dropping the excess would make each second last
        // 15 frames, or 1.05 seconds, and give 95 ticks instead of 100.
        rig.Run(100.2, step);
        // With the scale at 0 the scaled count stays at 100, while real time adds 10 more.
        rig.Runtime.Clock.TimeScale = 0;
        rig.Run(10, step);

        Assert.Equal((110, 100), (real, scaled));
    }

    [Fact]
    public void Hiding_a_node_ends_what_its_children_own_and_an_exception_ends_only_its_own_routine()
    {
        using var rig = new EngineRig();
        var child = new Node();
        var parent = rig.Show(new Node { child });
        var ran = new List<string>();
        var wait = child.Delay(1);
        child.FadeTo(0, 1).OnComplete(() => ran.Add("hidden tween"));
        // This would throw on about 90 frames; a single recorded failure shows that the routine
        // ended at its first.
        rig.Canvas.Every(Wait.NextFrame, () => throw new InvalidOperationException());
        rig.Canvas.After(1, () => ran.Add("survivor"));

        rig.Run(0.5);
        parent.Active = false;
        rig.Run(1);

        Assert.Equal(["survivor"], ran);
        Assert.True(wait.IsCanceled);
        Assert.Single(rig.Failures);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.3)]
    public void A_looping_sequence_plays_its_parts_in_order_each_from_where_the_last_ended(double step)
    {
        using var rig = new EngineRig();
        var node = rig.Show(new Node());
        var seen = new List<float>();
        // One pass lasts 0.5 seconds, so a 0.3 step ends parts mid-frame; each callback must still
        // see the exact end value. The second pass starts from 40, and -1 marks completion, once
        // after both loops.
        node.Sequence()
            .Append(node.MoveToX(100, 0.2f)).AppendCallback(() => seen.Add(node.X))
            .AppendInterval(0.1f)
            .Append(node.MoveToX(40, 0.2f)).AppendCallback(() => seen.Add(node.X))
            .SetLoops(2).OnComplete(() => seen.Add(-1));

        rig.Run(3, step);

        Assert.Equal([100, 40, 100, 40, -1], seen);
    }

    [Fact]
    public void Whoever_awaits_a_failed_tween_or_condition_is_let_go()
    {
        using var rig = new EngineRig();
        var owner = new Owner();
        Task[] waits = [AwaitTween(), owner.WaitFor(Wait.Until(() => throw new InvalidOperationException()))];

        rig.Run(1);

        Assert.Equal(2, rig.Failures.Count);
        // The exceptions go to the failures, and the waiting tasks end as canceled, so no awaiting
        // code hangs.
        Assert.All(waits, wait => Assert.True(wait.IsCanceled));

        async Task AwaitTween() => await owner.Animate(0, 1, 0.5f, _ => throw new InvalidOperationException());
    }

    [Fact]
    public void A_listener_that_fails_does_not_keep_a_pause_from_the_others()
    {
        using var rig = new EngineRig();
        var heard = false;
        // The failing listener is subscribed first, so it is called before the one that must still
        // hear the pause.
        rig.Runtime.PauseChanged += _ => throw new InvalidOperationException();
        rig.Runtime.PauseChanged += paused => heard = paused;

        rig.Runtime.SetPaused(true);

        Assert.True(heard);
    }

    [Fact]
    public void No_easing_jumps()
    {
        // Steps of 1/2000 may change the value by at most 0.04, so a steep curve passes but a
        // sudden jump does not.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.All(Enumerable.Range(0, 2000), i => Assert.InRange(ease.At((i + 1) / 2000f) - ease.At(i / 2000f), -0.04f, 0.04f));
        }
    }
}
