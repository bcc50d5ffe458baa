using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>One asynchronous step of a <see cref="RunnerQueue"/>.</summary>
public class Runner
{
    public readonly DLG_Run? run;

    public Runner(DLG_Run run) => this.run = run;

    /// <summary>Runs the body with <paramref name="onComplete"/>. A step without a body finishes at once, so it cannot block its queue.</summary>
    public virtual void start(Action? onComplete)
    {
        if (run == null)
        {
            Log.error("runner without a body; it finishes at once");
            onComplete?.Invoke();
            return;
        }
        run(onComplete);
    }
}
