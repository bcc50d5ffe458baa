using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// Shows the turn notice at each turn change: one text for the user's turn, another for a computer opponent's.
/// Without a notice panel in the scene at start (or an explicit one) it stays silent.
/// </summary>
public class MetaNotifyTurnRollDice : Behaviour, IEventListener<OnChangedPlayerRollDice>
{
    public PanelNotifyTurnRollDice? panel;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnChangedPlayerRollDice>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnChangedPlayerRollDice>();
        base.onDisable();
    }

    protected override void start()
    {
        base.start();
        panel ??= PanelNotifyTurnRollDice.instance;
    }

    public void OnEvent(OnChangedPlayerRollDice e)
    {
        if (!panel.isAlive() || !e.player.isAlive()) return;
        panel.show(GameText.get(e.player.isMain ? TextKeys.hudTurnMain : TextKeys.hudTurnBot));
    }
}
