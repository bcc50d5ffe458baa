using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The raid tickets held and, below the cap, the time to the next one; refreshed when they change and on coming back to the front.</summary>
public class PopupRaidTicket : Popup, IEventListener<RaidTicketUpdatedEvent>
{
    public Text? textCountdownTime;
    public Text? textTicketValue;

    /// <summary>Positive: the countdown; negative: the full mark.</summary>
    public ItemNode? nodeCountdown_Full;

    Routine? countdown;

    public override void Open()
    {
        base.Open();
        refreshView();
    }

    protected override void onEnable()
    {
        base.onEnable();
        EventBus.AddListener<RaidTicketUpdatedEvent>(this);
    }

    protected override void onDisable()
    {
        EventBus.RemoveListener<RaidTicketUpdatedEvent>(this);
        base.onDisable();
    }

    public void OnEvent(RaidTicketUpdatedEvent newEvent) => refreshView();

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
        if (textTicketValue != null) textTicketValue.text = NumberFormat.formatNumber(RaidTicketResource.value, "", "");
        stopRoutine(countdown);
        countdown = null;
        var full = RaidTicketResource.isFull;
        RefillCountdown.show(nodeCountdown_Full, full);
        if (!full) countdown = startRoutine(RefillCountdown.run(textCountdownTime, TimedRewardId.RaidTicket, 1, inHours: true));
    }
}
