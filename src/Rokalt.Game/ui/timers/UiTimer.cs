using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// The run's one on-screen seconds countdown, on the run clock (it stands still while the run is paused). The roll
/// button, the corner events and the in-run popups share it: a new countdown replaces the running one without calling
/// its completion, so the latest caller owns the timer. The run's end stops it.
/// </summary>
public class UiTimer : SingletonBehaviour<UiTimer>, IEventListener<OnGameEnd>
{
    public const string timeLeftFormat = "{0}";

    /// <summary>Shows the seconds left; shown only while a countdown runs.</summary>
    public Text? textTimeLeft;

    Routine? currentCountdown;
    Action? currentOnComplete;

    /// <summary>Not used by the game's operations.</summary>
    public Action? onCompleteCountdown { get; set; }

    public bool isCounting => currentCountdown is { isDone: false };

    /// <summary>Whether the running countdown is the one started with <paramref name="onComplete"/>, so its caller may stop it.</summary>
    public bool isCountingFor(Action onComplete) => isCounting && currentOnComplete == onComplete;

    /// <summary>
    /// Shows <paramref name="duration"/>, <paramref name="duration"/> - 1 ... 0, each for one second of run time, and
    /// calls <paramref name="onComplete"/> one second after 0 (duration + 1 seconds after the start). A negative
    /// duration completes at once, inside the call.
    /// </summary>
    public void countdown(int duration, Action? onComplete)
    {
        stopRoutine(currentCountdown);
        currentCountdown = null;
        textTimeLeft.alive()?.sceneObject.setActive(true);
        currentOnComplete = onComplete;
        currentCountdown = startRoutine(coroutineCountdown(duration, onComplete));
    }

    /// <summary>Stops the countdown without its completion and hides the label.</summary>
    public void stopCoroutine()
    {
        stopRoutine(currentCountdown);
        currentCountdown = null;
        currentOnComplete = null;
        textTimeLeft.alive()?.sceneObject.setActive(false);
    }

    IEnumerator coroutineCountdown(int duration, Action? onComplete)
    {
        for (var n = duration; n >= 0; n--)
        {
            if (textTimeLeft != null) textTimeLeft.text = TextUtils.FormatString(timeLeftFormat, TextUtils.formatTimer(n));
            yield return new RunSecondsWait(1);
        }
        currentCountdown = null;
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
