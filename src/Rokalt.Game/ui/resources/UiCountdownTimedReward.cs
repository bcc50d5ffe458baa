using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The countdown to the next refill step of a timed resource, shown in <see cref="groupUi"/> once a second of
/// scaled time while the resource is not full. It is updated again when enabled, when the application resumes or
/// regains focus, and by its counter on every refresh.
/// </summary>
public class UiCountdownTimedReward : Behaviour
{
    /// <summary>Hours (not wrapped at 24), minutes, seconds.</summary>
    public const string timerFormat = "{0:00}:{1:00}:{2:00}";

    /// <summary>The countdown's text, on a child object: that object is shown and hidden (hiding the widget's own would stop it).</summary>
    public Text? groupUi;

    /// <summary>Hide the countdown while the resource is full.</summary>
    public bool autoHide = true;

    Routine? countdown;

    /// <summary>The resource counted down for, or null before <see cref="init"/>.</summary>
    public TimedValueSource? source { get; private set; }

    public void init(TimedValueSource timedResourceHelper)
    {
        source = timedResourceHelper;
        updateCountdownStatus();
    }

    /// <summary>
    /// Stops the running countdown; starts it again while the source is not full. A full source hides the text
    /// when <see cref="autoHide"/> is set, and otherwise leaves its last text.
    /// </summary>
    public void updateCountdownStatus()
    {
        if (source == null) return;
        stopRoutine(countdown);
        countdown = null;
        if (!source.isFullTimedValue())
        {
            setShown(true);
            // an inactive widget cannot run it; enabling it comes back here
            if (isActiveAndEnabled) countdown = startRoutine(countDown(source.timedId));
        }
        else if (autoHide)
        {
            setShown(false);
        }
    }

    IEnumerator countDown(TimedRewardId id)
    {
        var seconds = TimedRewardTracker.getRewardSnapshot(id).secondsToNext;
        while (true)
        {
            if (groupUi != null) groupUi.text = TextUtils.formatTimerHours(seconds, timerFormat);
            if (seconds <= 0) yield break;
            yield return CachedWaits.waitOneSecond;
            seconds--;
        }
    }

    void setShown(bool shown) => groupUi?.sceneObject.setActive(shown);

    protected override void onEnable()
    {
        base.onEnable();
        updateCountdownStatus();
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!paused) updateCountdownStatus();
    }

    protected override void onApplicationFocus(bool hasFocus)
    {
        base.onApplicationFocus(hasFocus);
        if (hasFocus) updateCountdownStatus();
    }
}
