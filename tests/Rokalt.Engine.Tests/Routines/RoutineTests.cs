/*
 * Pins down in which frame a routine starts, resumes and ends. The helper routine logs the frame
 * number at its start and after each wait it is handed, so the log is the schedule. Frame 0 is
 * where a fresh host stands: a routine runs up to its first yield inside startRoutine, and goes on
 * only when the test steps or advances the host.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Routines;

public class RoutineTests : HostTest
{
    readonly List<string> log = new();

    IEnumerator record(params object?[] waits)
    {
        log.Add($"start@{Time.frameCount}");
        foreach (var w in waits)
        {
            yield return w;
            log.Add($"resumed@{Time.frameCount}");
        }
    }

    [Fact]
    public void startsSynchronouslyAndAZeroWaitResumesNextFrame()
    {
        var owner = host.spawn<Marker>();
        // A wait of zero seconds costs one frame, just like null, so the two waits end on frames 1
        // and 2 and the third step finds nothing left to resume.
        owner.startRoutine(record(new SecondsWait(0), null));
        Assert.Equal(["start@0"], log);
        host.step(3);
        Assert.Equal(["start@0", "resumed@1", "resumed@2"], log);
    }

    [Fact]
    public void aTenthOfASecondAt120FpsResumesOnFrame12()
    {
        var owner = host.spawn<Marker>();
        owner.startRoutine(record(new SecondsWait(0.1)));
        // At 120 frames a second, 0.1 s is exactly 12 frames. Rounding in the summed frame times
        // must not push the resume to frame 13.
        host.step(12);
        Assert.Equal(["start@0", "resumed@12"], log);
    }

    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(0f, false, false)] // scaled time stands still
    [InlineData(0f, true, true)]   // real time goes on
    public void waitResumesOnlyOnItsOwnClock(float timeScale, bool real, bool resumed)
    {
        var owner = host.spawn<Marker>();
        host.time.timeScale = timeScale;
        owner.startRoutine(record(real ? new RealSecondsWait(0.5) : new SecondsWait(0.5)));
        host.advance(0.6);
        // Two entries mean start and resume; 0.6 s is enough to end the 0.5 s wait if its clock
        // runs.
        Assert.Equal(resumed, log.Count == 2);
    }

    [Fact]
    public void stopsWithItsOwnersDeactivationButNotWithItsComponent()
    {
        var owner = host.spawn<Marker>();
        var r = owner.startRoutine(record(null, null, null));
        // Disabling the component leaves the routine running, so the step adds a second entry.
        // Deactivating the object cancels it for good: activating the object again brings no
        // third.
        owner.enabled = false;
        host.step();
        Assert.Equal(2, log.Count);
        owner.sceneObject.setActive(false);
        Assert.Equal(RoutineState.Cancelled, r.state);
        owner.sceneObject.setActive(true);
        host.step(3);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void startingOnAnInactiveOwnerDoesNothing()
    {
        var owner = host.spawn<Marker>();
        owner.sceneObject.setActive(false);
        // A bare null would be taken as the params array itself, and the foreach would throw on
        // it. The wrapping array makes it one null wait.
        var r = owner.startRoutine(record(new object?[] { null }));
        Assert.True(r.isDone);
        Assert.Empty(log);
    }

    IEnumerator child()
    {
        log.Add($"child@{Time.frameCount}");
        yield return null;
        log.Add($"child-end@{Time.frameCount}");
    }

    IEnumerator parent()
    {
        log.Add($"parent@{Time.frameCount}");
        yield return child();
        log.Add($"parent-after@{Time.frameCount}");
    }

    [Fact]
    public void nestedRoutineRunsInlineAndTheParentResumesWhenItEnds()
    {
        var owner = host.spawn<Marker>();
        owner.startRoutine(parent());
        Assert.Equal(["parent@0", "child@0"], log);
        host.step();
        // The child's end and the parent's next line share frame 1: returning from a nested
        // routine costs no extra frame.
        Assert.Equal(["parent@0", "child@0", "child-end@1", "parent-after@1"], log);
    }

    [Fact]
    public void waitingOnAnotherRoutineHandle()
    {
        var owner = host.spawn<Marker>();
        // 0.05 s is 6 frames, and the outer routine goes on in the same frame in which the inner
        // one ends.
        var inner = owner.startRoutine(record(new SecondsWait(0.05)));
        IEnumerator outer()
        {
            yield return inner;
            log.Add($"outer@{Time.frameCount}");
        }
        owner.startRoutine(outer());
        host.step(6);
        Assert.Equal(["start@0", "resumed@6", "outer@6"], log);
    }

    sealed class CountingWait : IRoutineWait
    {
        public int polls;
        public double begin() => Time.frameCount;
        public bool keepWaiting(double mark)
        {
            polls++;
            // Started on frame 0, the mark is 0: the polls on frames 1 and 2 answer true and the
            // one on frame 3 answers false, which makes three polls.
            return Time.frameCount < mark + 3;
        }
    }

    [Fact]
    public void aCustomWaitIsPolledOncePerFrameFromTheNextFrame()
    {
        var owner = host.spawn<Marker>();
        var wait = new CountingWait();
        owner.startRoutine(record(wait));
        Assert.Equal(0, wait.polls);
        host.step(5);
        Assert.Equal(3, wait.polls);
        Assert.Equal(["start@0", "resumed@3"], log);
    }

    [Fact]
    public void predicatesAndEndOfFrame()
    {
        var owner = host.spawn<Marker>();
        var open = false;
        // The first wait ends on frame 3, and the end-of-frame wait ends later in that same frame,
        // hence two entries for it. The last wait then holds because open is still true, until the
        // test clears it before frame 4.
        owner.startRoutine(record(new UntilWait(() => open), EndOfFrameWait.instance, new WhileWait(() => open)));
        host.step(2);
        open = true;
        host.step();
        Assert.Equal(["start@0", "resumed@3", "resumed@3"], log);
        open = false;
        host.step();
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void aSharedWaitServesManyRoutinesEachFromItsOwnStart()
    {
        var owner = host.spawn<Marker>();
        var shared = new SecondsWait(0.05);
        owner.startRoutine(record(shared));
        host.step(3);
        // Starts on frames 0 and 3 with 6 frames each give 6 and 9. A start time kept inside the
        // shared wait would be overwritten here and delay the first routine.
        owner.startRoutine(record(shared));
        host.step(6);
        Assert.Equal(["start@0", "start@3", "resumed@6", "resumed@9"], log);
    }

    [Fact]
    public void anExceptionEndsOnlyThatRoutine()
    {
        var owner = host.spawn<Marker>();
        IEnumerator bad()
        {
            yield return null;
            throw new InvalidOperationException("bad routine");
        }
        var r = owner.startRoutine(bad());
        owner.startRoutine(record(null, null));
        host.step(2);
        Assert.True(r.isDone);
        // The start and two resumes: the other routine gets its frame 2 although its neighbour
        // threw on frame 1.
        Assert.Equal(3, log.Count);
        Assert.True(host.log.contains("bad routine", LogLevel.Exception));
    }

    [Fact]
    public void delayedCallsDieWithTheirOwner()
    {
        var owner = host.spawn<Marker>();
        var other = host.spawn<Marker>();
        var calls = new List<string>();
        // The owner is destroyed after one frame, well before 0.1 s is up, so its call must be
        // dropped. A delay of zero still waits for the next frame.
        owner.invokeDelayed(0.1f, () => calls.Add("owner"));
        other.invokeDelayed(0f, () => calls.Add("next-frame"));
        host.step();
        Assert.Equal(["next-frame"], calls);
        owner.sceneObject.destroy();
        host.advance(0.2);
        Assert.Equal(["next-frame"], calls);
    }

    [Fact]
    public void stoppingFromInsideItsOwnBody()
    {
        var owner = host.spawn<Marker>();
        Routine? self = null;
        IEnumerator body()
        {
            yield return null;
            // self is set by now, because startRoutine returned at the first yield. Stopping
            // cannot break off code that is already running, so the body goes on to its next yield
            // and is not resumed after it.
            self!.stop();
            log.Add("after-stop");
            yield return null;
            log.Add("never");
        }
        self = owner.startRoutine(body());
        host.step(3);
        Assert.Equal(["after-stop"], log);
        Assert.Equal(RoutineState.Cancelled, self.state);
    }
}
