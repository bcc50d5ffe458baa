/*
 * Checks that RunnerQueue runs its steps one at a time and starts the next only when the running
 * one reports completion. Steps made by step() hand their completion callback to the test, which
 * calls finish to end them; instant() steps complete while still starting. Both write to one
 * journal, so comparing it proves order as well as content. The later tests move the host's clock
 * to cover delays, the pause between steps and the behaviour that carries delayed routines.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Tests;

public sealed class RunnerQueueTests : IDisposable
{
    /// <summary>
    /// Declared before the queue because field initializers run from top to bottom, so the host
    /// exists by the time the queue is built.
    /// </summary>
    readonly HeadlessHost host = new(seed: 7);
    readonly List<string> journal = new();
    /// <summary>
    /// Completion callbacks by step name. Entries stay after use so that a test can complete the
    /// same step twice; reusing a name replaces the earlier callback.
    /// </summary>
    readonly Dictionary<string, Action?> finishers = new();
    /// <summary>
    /// With a pause of zero, the next step starts inside the completion of the one before it,
    /// without moving the clock.
    /// </summary>
    readonly RunnerQueue queue = new(0);

    /// <summary>A step that notes its start and finishes when the test says so.</summary>
    Runner step(string name) => new(done =>
    {
        journal.Add("start " + name);
        finishers[name] = done;
    });

    /// <summary>A step that finishes inside its own start.</summary>
    Runner instant(string name) => new(done =>
    {
        journal.Add("run " + name);
        done?.Invoke();
    });

    /// <summary>
    /// Fails if the step was never started, because its callback is stored only on start.
    /// </summary>
    void finish(string name) => finishers[name]!.Invoke();

    void noteCompletion(bool once) => queue.setOnComplete(() => journal.Add("complete"), once);

    [Fact]
    public void stepsRunOneAtATimeInOrderAndEachCompletionStartsTheNextInsideIt()
    {
        noteCompletion(false);

        queue.enqueue(step("S1"));
        queue.enqueue(step("S2"));
        queue.enqueue(step("S3"));
        Assert.Equal(["start S1"], journal);
        // The running step is still counted: one running and two waiting.
        Assert.Equal(3, queue.count);

        finish("S1");
        Assert.Equal(["start S1", "start S2"], journal);
        finish("S2");
        finish("S3");

        Assert.Equal(["start S1", "start S2", "start S3", "complete"], journal);
        Assert.Equal(0, queue.count);
    }

    /// <summary>
    /// The queue runs empty twice here, after A and after B. A once callback is dropped after the
    /// first time, and a lasting one is called both times.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void aOnceCallbackRunsTheFirstTimeTheQueueRunsEmptyOnly(bool once, int calls)
    {
        noteCompletion(once);

        queue.enqueue(step("A"));
        finish("A");
        queue.enqueue(step("B"));
        finish("B");

        Assert.Equal(calls, journal.Count(j => j == "complete"));
    }

    [Fact]
    public void instantStepsFinishInsideEnqueueOrInsideTheCompletionTheyWaitedFor()
    {
        noteCompletion(false);
        queue.enqueue(instant("a"));
        queue.enqueue(instant("b"));
        queue.enqueue(instant("c"));
        // Each instant step finishes before the next is queued, so the queue runs empty three
        // times and completes three times.
        Assert.Equal(["run a", "complete", "run b", "complete", "run c", "complete"], journal);

        journal.Clear();
        queue.enqueue(step("slow"));
        queue.enqueue(instant("x"));
        queue.enqueue(instant("y"));
        queue.enqueue(instant("z"));
        Assert.Equal(["start slow"], journal);
        finish("slow");
        // The same kind of steps waiting behind a slow one drain in one go, so the queue runs
        // empty only once.
        Assert.Equal(["start slow", "run x", "run y", "run z", "complete"], journal);
    }

    [Fact]
    public void clearKeepsTheRunningStepAndItsCompletionStillCompletesTheQueue()
    {
        noteCompletion(false);
        queue.enqueue(step("moving"));
        queue.enqueue(step("dropped"));

        queue.clear();
        // Only the waiting step is dropped; the running one cannot be taken back and keeps its
        // place in the count.
        Assert.Equal(1, queue.count);
        queue.enqueue(step("after"));
        Assert.Equal(["start moving"], journal); // waits: no two steps at once

        finish("moving");
        Assert.Equal(["start moving", "start after"], journal);
        finish("after");
        Assert.Equal(["start moving", "start after", "complete"], journal);

        journal.Clear();
        queue.enqueue(step("last"));
        // Clearing with nothing waiting must not remove the completion that the running step still
        // owes.
        queue.clear();
        finish("last");
        Assert.Equal(["start last", "complete"], journal);
    }

    [Fact]
    public void aRepeatedOrLateCompletionIsIgnored()
    {
        noteCompletion(false);
        queue.enqueue(step("A"));
        queue.enqueue(step("B"));
        queue.enqueue(step("C"));
        // Kept so that the first step's callback can be called again after the queue has moved on.
        var firstOfA = finishers["A"];

        finish("A");
        firstOfA!.Invoke(); // late: B is running now
        finish("A");

        Assert.Equal(["start A", "start B"], journal);
        // B running and C waiting. If a late call from A were accepted, it would end B early and
        // start C beside it.
        Assert.Equal(2, queue.count);
        finish("B");
        // C is running by now, so a second completion of B must not be taken for C's.
        finish("B");
        finish("C");
        Assert.Equal(["start A", "start B", "start C", "complete"], journal);
        Assert.True(host.log.contains("ignored", LogLevel.Warning));
    }

    [Fact]
    public void aOnceCallbackThatQueuesAnInstantStepRunsOnce()
    {
        var calls = 0;
        queue.setOnComplete(() =>
        {
            calls++;
            // The limit of five only stops endless recursion if a once callback is wrongly kept;
            // the count below would then be 5 instead of 1.
            if (calls < 5) queue.enqueue(instant("more"));
        }, true);

        queue.enqueue(instant("first"));

        // The queue runs empty again inside the callback, so the callback must be forgotten before
        // it is called, not after.
        Assert.Equal(1, calls);
        Assert.Equal(["run first", "run more"], journal);
    }

    [Fact]
    public void aCallbackMayQueueAStepThatStartsInsideIt()
    {
        queue.setOnComplete(() =>
        {
            queue.enqueue(step("follow-up"));
            journal.Add("callback returns");
        }, false);

        queue.enqueue(instant("first"));

        // The follow-up starts before enqueue returns, so its entry comes ahead of the callback's
        // own.
        Assert.Equal(["run first", "start follow-up", "callback returns"], journal);
    }

    [Fact]
    public void aThrowingStepIsLoggedAndTheQueueGoesOn()
    {
        noteCompletion(false);
        queue.enqueue(new Runner(_ => throw new InvalidOperationException("broken step")));
        queue.enqueue(step("next"));

        // the broken step counts as finished, so the queue ran empty before the next one came
        Assert.Equal(["complete", "start next"], journal);
        Assert.True(host.log.contains("broken step", LogLevel.Exception));
    }

    [Fact]
    public void aDelayedRunnerRunsItsBodyAtOnceAndFinishesAfterItsDelayInGameTime()
    {
        var calledWith = new List<Action?>();
        queue.enqueue(new DelayedRunner(2f, done => calledWith.Add(done)));
        queue.enqueue(step("next"));

        // The body runs on start and receives null instead of a completion callback, because the
        // delay alone ends the step.
        Assert.Equal([null], calledWith);
        host.advance(1.9);
        Assert.Empty(journal);
        host.time.timeScale = 0.5f; // the last 0.1 s now takes 0.2 s
        // 0.15 s at half speed adds 0.075 s, for 1.975 s of game time; the next 0.1 s brings it to
        // 2.025 s, past the delay of 2 s.
        host.advance(0.15);
        Assert.Empty(journal);
        host.advance(0.1);
        Assert.Equal(["start next"], journal);
    }

    [Fact]
    public void aPauseBetweenStepsNeverStartsAStepTwice()
    {
        var paused = new RunnerQueue(0.5f);
        paused.setOnComplete(() => journal.Add("complete"), false);
        paused.enqueue(instant("a"));
        // No "complete" yet: with a pause set, the queue decides whether it is empty only after
        // the pause has passed.
        Assert.Equal(["run a"], journal);

        paused.enqueue(instant("b")); // enqueued during the pause: waits for it
        Assert.Equal(["run a"], journal);
        host.advance(0.6);
        Assert.Equal(["run a", "run b"], journal);
        host.advance(0.6);
        // The pause also follows the last step, so completion comes half a second after b.
        Assert.Equal(["run a", "run b", "complete"], journal);
    }

    [Fact]
    public void delayedRoutinesLiveOnTheHostBehaviourAcrossSceneLoads()
    {
        var host2 = RunnerHost.behaviour;
        Assert.Same(host2, RunnerHost.behaviour);
        // Without this, loading a scene would destroy the object and its pending delays with it.
        Assert.True(host2.sceneObject.survivesSceneLoads);

        var owner = host.spawn<Marker>();
        RunnerHost.behaviour = owner;
        Assert.Same(owner, RunnerHost.behaviour);
        owner.sceneObject.destroy();
        // Once the replacement is destroyed, the property falls back to the earlier host behaviour
        // instead of returning a dead one.
        Assert.Same(host2, RunnerHost.behaviour);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void invokeDelayedDiesWithItsComponent(bool deactivate, bool called)
    {
        var owner = host.spawn<Marker>();
        var ran = false;
        BehaviourExtensions.invokeDelayed(owner, 0.5f, () => ran = true);
        // A null action must pass its due time without raising an exception, which the last assert
        // checks.
        BehaviourExtensions.invokeDelayed(owner, 0.1f, null);

        host.advance(0.2);
        // At 0.2 s the call due at 0.5 s is still pending. Deactivating the owner drops it, so it
        // has not run by 0.6 s.
        if (deactivate) owner.sceneObject.setActive(false);
        host.advance(0.4);

        Assert.Equal(called, ran);
        Assert.Equal(0, host.log.count(LogLevel.Exception));
    }

    /// <summary>
    /// The test framework builds a new instance for each test and disposes it afterwards, so every
    /// test gets its own host and closes it.
    /// </summary>
    public void Dispose() => host.Dispose();
}
