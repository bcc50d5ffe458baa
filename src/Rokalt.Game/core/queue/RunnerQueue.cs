using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Runs asynchronous steps one at a time, oldest first, and calls <see cref="onComplete"/> each time it runs empty
/// after a step has finished. A step enqueued into an idle queue starts inside <see cref="enqueue"/>; a step that
/// finishes inside its own start makes the queue go on at once, as nested calls. The pause between steps
/// (<see cref="delay"/>) runs in scaled time on <see cref="RunnerHost.behaviour"/>.
/// Each start hands its step a completion of its own: only its first call counts, and only while that step is the
/// one running, so a repeated or late completion cannot finish another step.
/// </summary>
public class RunnerQueue
{
    enum State { Idle, Running, Pausing }

    // newest first: the running step is the last element and stays in the list until it finishes
    readonly List<Runner> runnerList = new();
    State state;
    Runner? running;
    int startTicket;

    public readonly float delay;

    public Action? onComplete { get; private set; }

    public bool isCompleteOnce { get; private set; }

    public RunnerQueue(float delay) => this.delay = delay;

    public IReadOnlyList<Runner> runners => runnerList;

    /// <summary>Steps in the list, the running one included.</summary>
    public int count => runnerList.Count;

    /// <summary>Adds a step behind the others; an idle queue starts it before returning.</summary>
    public void enqueue(Runner runner)
    {
        runnerList.Insert(0, runner);
        if (state == State.Idle) startNextAction();
    }

    /// <summary>Removes the most recently enqueued occurrence; starts and stops nothing.</summary>
    public void remove(Runner runner) => runnerList.Remove(runner);

    /// <summary>
    /// Drops the waiting steps. A running step keeps running and stays in the list, so a step enqueued now waits
    /// for it, and when it finishes the queue runs empty and calls <see cref="onComplete"/>.
    /// </summary>
    public void clear()
    {
        var keep = state == State.Running && running != null && runnerList.Count > 0 && runnerList[^1] == running;
        runnerList.Clear();
        if (keep) runnerList.Add(running!);
    }

    public void setOnComplete(Action? onComplete, bool isCompleteOnce)
    {
        this.onComplete = onComplete;
        this.isCompleteOnce = isCompleteOnce;
    }

    void startNextAction()
    {
        if (runnerList.Count > 0)
        {
            var step = runnerList[^1];
            var ticket = ++startTicket;
            state = State.Running;
            running = step;
            try
            {
                step.start(() => onRunnerComplete(step, ticket));
            }
            catch (Exception ex)
            {
                // a step that throws before reporting would block the queue for good
                Log.exception(ex, "runner queue step");
                onRunnerComplete(step, ticket);
            }
            return;
        }
        state = State.Idle;
        running = null;
        var callback = onComplete;
        // a once-callback is dropped before it runs, so steps it enqueues cannot make it run a second time
        if (isCompleteOnce) onComplete = null;
        callback?.Invoke();
        if (isCompleteOnce) onComplete = null;
    }

    void onRunnerComplete(Runner step, int ticket)
    {
        if (ticket != startTicket || state != State.Running)
        {
            Log.warning("runner queue: a step reported completion again or after another step started; ignored");
            return;
        }
        // later tickets mark this completion as spent
        startTicket++;
        running = null;
        if (runnerList.Count > 0 && runnerList[^1] == step) runnerList.RemoveAt(runnerList.Count - 1);
        if (delay <= 0)
        {
            startNextAction();
            return;
        }
        state = State.Pausing;
        RunnerHost.behaviour.startRoutine(DelayedRunner.startNextActionDelayed(delay, startNextAction));
    }
}
