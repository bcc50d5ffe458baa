using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// A seconds countdown label for a pause screen, on real time: neither the time scale nor the run's pause stops it.
/// It shows duration down to 1 and completes duration seconds after the start.
/// </summary>
public class UITimerPopupGamePause : Behaviour
{
    public Text? textLeftTime;
    Routine? currentCountdown;

    /// <summary>A duration of 0 or less completes inside the call and leaves the label hidden.</summary>
    public void countDown(int duration, Action? onComplete)
    {
        stopRoutine(currentCountdown);
        currentCountdown = startRoutine(corotineCountdown(duration, onComplete));
        if (duration > 0) textLeftTime.alive()?.sceneObject.setActive(true);
    }

    public void stopCoroutine()
    {
        stopRoutine(currentCountdown);
        currentCountdown = null;
        textLeftTime.alive()?.sceneObject.setActive(false);
    }

    public void updateTimeLeft(int value)
    {
        if (textLeftTime != null) textLeftTime.text = TextUtils.FormatString(UiTimer.timeLeftFormat, TextUtils.formatTimer(value));
    }

    IEnumerator corotineCountdown(int duration, Action? onComplete)
    {
        for (var n = duration; n > 0; n--)
        {
            updateTimeLeft(n);
            yield return new RealSecondsWait(1);
        }
        currentCountdown = null;
        textLeftTime.alive()?.sceneObject.setActive(false);
        onComplete?.Invoke();
    }
}
