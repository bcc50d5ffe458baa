using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// A popup with a refill line: refreshed on opening, when its resource's <typeparamref name="TEvent"/> comes and when
/// the game comes back to the front; below full it counts down to the next step, at full it shows the full mark.
/// </summary>
public abstract class RefillPopup<TEvent> : Popup, IEventListener<TEvent>
{
    public Text? textCountdownTime;

    /// <summary>Positive: the countdown; negative: the full mark.</summary>
    public ItemNode? nodeCountdown_Full;

    Routine? countdown;

    /// <summary>Fills what the popup shows, then calls <see cref="showRefill"/>.</summary>
    protected abstract void refresh();

    public override void Open()
    {
        base.Open();
        refreshView();
    }

    protected override void onEnable()
    {
        base.onEnable();
        EventBus.AddListener<TEvent>(this);
    }

    protected override void onDisable()
    {
        EventBus.RemoveListener<TEvent>(this);
        base.onDisable();
    }

    public void OnEvent(TEvent newEvent) => refreshView();

    protected override void onApplicationFocus(bool hasFocus)
    {
        if (hasFocus) refreshView();
    }

    protected override void onApplicationPause(bool paused)
    {
        if (!paused) refreshView();
    }

    public void refreshView()
    {
        if (!isActiveAndEnabled || isClosing) return;
        refresh();
    }

    /// <summary>The full mark, or the countdown to the next step of <paramref name="stepGain"/> on <paramref name="row"/>.</summary>
    protected void showRefill(bool full, TimedRewardId row, int stepGain, bool inHours)
    {
        stopRoutine(countdown);
        countdown = null;
        RefillCountdown.show(nodeCountdown_Full, full);
        if (!full) countdown = startRoutine(RefillCountdown.run(textCountdownTime, row, stepGain, inHours));
    }
}
