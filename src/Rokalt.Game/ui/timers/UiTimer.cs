using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// The run's one on-screen seconds countdown, on the run clock (it stands still while the run is paused). The roll
/// button, the corner events and the in-run popups share it: a new countdown replaces the running one without calling
/// its completion, so the latest caller owns the timer; the owner it took the timer from is told how long it had left
/// (when it asked to be), so its completion can still come off screen and no turn waits for a count nobody runs. Each
/// countdown has its own number: an owner stops only its own, never a newer one. The run's end stops it.
/// </summary>
public class UiTimer : SingletonBehaviour<UiTimer>, IEventListener<OnGameEnd>
{
    public const string timeLeftFormat = "{0}";

    /// <summary>Shows the seconds left; shown only while a countdown runs.</summary>
    public Text? textTimeLeft;

    Routine? currentCountdown;
    int lastId;
    int currentId;
    double currentEndsAt;
    Action<float>? currentTakenOver;

    /// <summary>Not used by the game's operations.</summary>
    public Action? onCompleteCountdown { get; set; }

    public bool isCounting => currentCountdown is { isDone: false };

    /// <summary>Whether the countdown numbered <paramref name="id"/> is the one running.</summary>
    public bool owns(int id) => id != 0 && id == currentId && isCounting;

    /// <summary>
    /// Shows <paramref name="duration"/>, <paramref name="duration"/> - 1 ... 0, each for one second of run time, and
    /// calls <paramref name="onComplete"/> one second after 0 (duration + 1 seconds after the start). A negative
    /// duration completes at once, inside the call. When a later countdown takes the timer first,
    /// <paramref name="onTakenOver"/> hears the run seconds this one had left. Answers this countdown's number.
    /// </summary>
    public int countdown(int duration, Action? onComplete, Action<float>? onTakenOver = null)
    {
        var taken = isCounting ? currentTakenOver : null;
        var left = (float)Math.Max(0, currentEndsAt - RunSecondsWait.now);
        stopRoutine(currentCountdown);
        currentCountdown = null;
        var id = currentId = ++lastId;
        currentEndsAt = RunSecondsWait.now + duration + 1;
        currentTakenOver = onTakenOver;
        textTimeLeft.alive()?.sceneObject.setActive(true);
        currentCountdown = startRoutine(coroutineCountdown(duration, onComplete));
        // told after the new count runs, so an owner that answers by counting again never takes it back
        taken?.Invoke(left);
        return id;
    }

    /// <summary>Stops the countdown without its completion and hides the label.</summary>
    public void stopCoroutine()
    {
        stopRoutine(currentCountdown);
        currentCountdown = null;
        currentTakenOver = null;
        currentId = 0;
        textTimeLeft.alive()?.sceneObject.setActive(false);
    }

    /// <summary>Stops the countdown numbered <paramref name="id"/> if it still runs; a newer owner's goes on.</summary>
    public void stop(int id)
    {
        if (owns(id)) stopCoroutine();
    }

    IEnumerator coroutineCountdown(int duration, Action? onComplete)
    {
        for (var n = duration; n >= 0; n--)
        {
            if (textTimeLeft != null) textTimeLeft.text = TextUtils.FormatString(timeLeftFormat, TextUtils.formatTimer(n));
            yield return new RunSecondsWait(1);
        }
        currentCountdown = null;
        currentTakenOver = null;
        currentId = 0;
        textTimeLeft.alive()?.sceneObject.setActive(false);
        onComplete?.Invoke();
    }

    public void OnEvent(OnGameEnd e) => stopCoroutine();

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnGameEnd>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnGameEnd>();
        base.onDisable();
    }
}
