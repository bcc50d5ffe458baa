using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>
/// The screens of a run built without the UI root (the board's own tests): nothing is drawn, but each screen still
/// takes its turn in one queue and its time on the run clock, so the run keeps the rhythm it has with the real
/// popups, and what was played is kept in order. It lives on the run controller and dies with the run.
/// </summary>
public class HeadlessScreens : SingletonBehaviour<HeadlessScreens>
{
    public const float showSeconds = 0.6f;

    readonly RunnerQueue queue = new(0);

    public bool isShowing { get; private set; }

    /// <summary>The screen playing now, or null between screens.</summary>
    public string? showingTitle { get; private set; }

    /// <summary>The screens played so far, in order.</summary>
    public List<string> history { get; } = new();

    /// <summary>Queues a screen: when its turn comes it runs <paramref name="onOpen"/>, waits, and calls <paramref name="onClose"/>.</summary>
    public void show(string title, Action? onOpen, Action? onClose)
    {
        queue.enqueue(new Runner(done =>
        {
            isShowing = true;
            showingTitle = title;
            history.Add(title);
            Log.info($"run without a UI root: {title}", path);
            onOpen?.Invoke();
            void close()
            {
                isShowing = false;
                showingTitle = null;
                done?.Invoke();
                onClose?.Invoke();
            }
            GcRokalt.waitOrRunNow(showSeconds, close);
        }));
    }

    /// <summary>Drops the waiting screens; the one playing ends on its own time.</summary>
    public void clear() => queue.clear();
}
