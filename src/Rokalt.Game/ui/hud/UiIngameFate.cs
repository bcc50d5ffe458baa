/*
 * Shows the main player's fate-card count in a text label. Both events end in show, which reads
 * the count from the player and not from the event, so either one gives the same result. The
 * component listens only while it is enabled.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>The user's fate cards; redrawn when the run is set up and on a fate-card update.</summary>
public class UiIngameFate : Behaviour, IEventListener<OnGameInitializedEvent>, IEventListener<OnIngameFateCardUpdatedEvent>
{
    public const string prefix = "";
    public const string suffix = "";

    public Text? textValue;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnGameInitializedEvent>();
        this.StartEventListener<OnIngameFateCardUpdatedEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnGameInitializedEvent>();
        this.StopEventListener<OnIngameFateCardUpdatedEvent>();
        base.onDisable();
    }

    public void OnEvent(OnGameInitializedEvent e) => show();

    public void OnEvent(OnIngameFateCardUpdatedEvent e) => show();

    void show()
    {
        // Without a main player the count is written as 0; without a label nothing is drawn.
        if (textValue != null) textValue.text = NumberFormat.formatNumber(PlayerMain.instance?.currencyFateCard ?? 0, prefix, suffix);
    }
}
