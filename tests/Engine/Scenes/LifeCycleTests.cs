/*
 * Checks when components are created, called, hidden and destroyed as scenes load and frames pass.
 * Most tests give probes the shared list, step the app and compare the whole sequence, so one
 * additional or misplaced callback fails them. Scene builders are registered by name in the app's
 * content, and a load runs its builder when frames are stepped. Routines and delayed calls are
 * checked against simulated time.
 */
namespace LanternFair.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASceneIsWholeBeforeItsComponentsAreCreatedAndHiddenOnesWait()
    {
        SceneObject? hidden = null;
        // The builder logs "built" last, yet that entry comes out first: creation callbacks wait
        // until the builder has returned. "two" is inactive by then, so it gets neither callback
        // until it is shown.
        app.Content.Scenes["A"] = () =>
        {
            new SceneObject("one").Add(new Probe(calls, "one "));
            (hidden = new SceneObject("two")).Add(new Probe(calls, "two "));
            hidden.Active = false;
            calls.Add("built");
        };
        World.Load("A");
        app.Frames(2);
        Assert.Equal(["built", "one create", "one first"], calls);

        hidden!.Active = true;
        app.Frames();
        Assert.Equal(["two create", "two first"], calls[3..]);
    }

    [Fact]
    public void ASingleLoadSparesOnlyKeptObjectsAndAnAdditiveOneSparesAll()
    {
        foreach (var name in new[] { "A", "B", "C" })
            app.Content.Scenes[name] = () => _ = new SceneObject(name);
        World.Keep(new SceneObject("kept"));

        World.Load("A");
        World.Load("B", LoadMode.Additive);
        // Both loads are carried out within this step. The additive one adds B but leaves A as the
        // active scene.
        app.Frames();
        Assert.Equal(["kept", "A", "B"], World.Roots.Select(root => root.Name));
        Assert.Equal("A", World.ActiveScene.Name);

        World.Load("C");
        app.Frames();
        Assert.Equal(["kept", "C"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void TheAppGoesToTheBackgroundComesBackAndQuitsInOrder()
    {
        new SceneObject("probe").Add(new Probe(calls));
        app.Run.EnterBackground();
        app.Run.EnterForeground();
        app.Run.Quit();
        // Quitting waits for the frame: the probe still gets its first call before "quit" and
        // "destroy". Coming back mirrors leaving, with pause before focus on the way out and after
        // it on the way in.
        app.Frames();

        Assert.Equal(
            ["create", "pause True", "focus False", "focus True", "pause False", "first", "quit", "destroy"],
            calls
        );
    }

    [Fact]
    public void FrameCallbacksFollowTheOrderInWhichComponentsBeganToRun()
    {
        // These probes get throwaway lists, so only the names added by EachFrame reach the list
        // under test.
        var probes = "abc".Select(name => new SceneObject(name.ToString()).Add(new Probe([]))).ToList();
        foreach (var probe in probes)
            probe.EachFrame = () => calls.Add(probe.Object.Name);
        new SceneObject("late").Add(new LateProbe(calls));
        app.Frames(2);
        Assert.Equal(["a", "b", "c", "late", "a", "b", "c", "late"], calls);

        // Hidden and shown again within a frame, a component keeps its turn; hidden for a frame, it goes to the back.
        calls.Clear();
        probes[0].Object.Active = false;
        probes[0].Object.Active = true;
        probes[1].Object.Active = false;
        app.Frames();
        probes[1].Object.Active = true;
        // The frame before gave a, c, late because b was hidden. In this one b runs again, but
        // behind c.
        app.Frames();
        Assert.Equal(["a", "c", "late", "a", "c", "b", "late"], calls);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // "bad" is added first, so the entry from "good" shows that callbacks after the exception
        // still run in that frame.
        new SceneObject("bad").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("broken") });
        new SceneObject("good").Add(new Probe([]) { EachFrame = () => calls.Add("frame") });
        app.Run.Step();

        Assert.Equal(["frame"], calls);
        Assert.Equal("broken", Assert.Single(app.Faults).Message);
        app.Faults.Clear();
    }

    [Fact]
    public void RoutinesNestWithoutLosingFramesFollowTheTimeScaleAndDieWhenHidden()
    {
        var probe = new SceneObject("probe").Add(new Probe([]));
        IEnumerator<Wait> Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
        }
        IEnumerator<Wait> Outer()
        {
            yield return probe.StartRoutine(Inner());
            calls.Add($"outer {Time.Frame}");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }

        Time.Scale = 0.5f;
        probe.StartRoutine(Outer());
        // Starting a routine runs it up to its first yield at once, including a routine nested
        // inside it.
        Assert.Equal(["inner"], calls);
        // At half speed the inner wait of one second takes two, which is 120 frames at 60 a
        // second. The outer routine goes on in that very frame. Its own wait is then a quarter
        // done, and hiding the object ends it for good.
        app.Seconds(2.5f);
        probe.Object.Active = false;
        probe.Object.Active = true;
        app.Seconds(5);
        Assert.Equal(["inner", "outer 120"], calls);
    }

    [Fact]
    public void WhatAStoppedRoutineHadStartedDoesNotCutALaterWaitShort()
    {
        var probe = new SceneObject("probe").Add(new Probe([]));
        IEnumerator<Wait> Await(Wait first, float thenSeconds)
        {
            yield return first;
            yield return Wait.Seconds(thenSeconds);
        }

        var inner = probe.StartRoutine(Await(Wait.NextFrame, 1));
        var middle = probe.StartRoutine(Await(inner, 0));
        var outer = probe.StartRoutine(Await(middle, 3));
        // Outer was waiting for middle, so it now starts its own wait of 3 seconds. Inner still
        // runs and ends after about one second, and that must not wake outer: it is still waiting
        // after 2 seconds and done after 4.
        middle.Stop();
        app.Seconds(2);
        Assert.True(outer.IsRunning);
        app.Seconds(2);
        Assert.False(outer.IsRunning);
    }

    [Fact]
    public void MethodsAreCalledByNameNowOrLater()
    {
        var probe = new SceneObject("probe").Add(new Probe(calls));
        // The result tells whether a method of that name was found. The extra argument does not
        // prevent the match.
        Assert.True(probe.Object.Tell("Ring", "ignored"));
        Assert.False(probe.Object.Tell("Nothing"));
        probe.CallLater(nameof(Probe.Ring), 1);
        app.Seconds(0.9f);
        Assert.Single(calls, "ring");
        app.Seconds(0.1f);
        Assert.Equal(2, calls.Count(call => call == "ring"));
    }

    [Fact]
    public void TwoRunsShareNothing()
    {
        Time.Scale = 3;
        _ = new SceneObject("mine");
        using (new TestApp())
        {
            // While the second app exists, the static Time and World show its fresh state. Once it
            // is disposed and the first app steps again, the scale of 3 is back.
            Assert.Equal(1, Time.Scale);
            Assert.Empty(World.Roots);
        }
        app.Frames();
        Assert.Equal(3, Time.Scale);
    }

    /// <summary>
    /// Logs from the late phase, which follows the frame callbacks of all probes, including one
    /// that rejoined the order after this component.
    /// </summary>
    private sealed class LateProbe(List<string> calls) : Component
    {
        protected override void OnLateFrame() => calls.Add("late");
    }
}
