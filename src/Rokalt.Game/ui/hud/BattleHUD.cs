using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The battle header: both fighters' HP bars (the user's and a computer opponent's), the highest round reached and
/// the button for an opponent's gem panel. It redraws on events only: a player's HP change goes to that player's
/// bar, a new round to the round label, and an opponent's turn makes it the one the panel shows. The panel is
/// optional; without one the button does nothing.
/// </summary>
public class BattleHUD : SingletonBehaviour<BattleHUD>, IEventListener<OnPlayerUpdateHpEvent>, IEventListener<OnChangedPlayerRollDice>,
    IEventListener<OnPlayerReachedNewRound>
{
    public UiHpBar? playerMainHpBar;
    public UiHpBar? playerBotHpBar;

    /// <summary>The fighters' names; their texts are set where the header is built.</summary>
    public Text? textNameMain;
    public Text? textNameBot;

    public Text? textHighestRound;
    public Button? buttonShowInventoryBot;
    public PanelInventoryBot? panelInventoryBot;

    /// <summary>The opponent the panel shows: the last whose turn began, or the run's second player before any.</summary>
    public Player? botShown { get; private set; }

    public bool isPanelShown { get; private set; }

    protected override void awake()
    {
        base.awake();
        buttonShowInventoryBot?.onClick.addListener(onClickShowInventoryBot);
    }

    protected override void onEnable()
    {
        base.onEnable();
        if (GcRokalt.instance?.currentPlayerRollDice is { } current) updateUi(current);
        this.StartEventListener<OnPlayerUpdateHpEvent>();
        this.StartEventListener<OnChangedPlayerRollDice>();
        this.StartEventListener<OnPlayerReachedNewRound>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnPlayerUpdateHpEvent>();
        this.StopEventListener<OnChangedPlayerRollDice>();
        this.StopEventListener<OnPlayerReachedNewRound>();
        base.onDisable();
    }

    protected override void start()
    {
        base.start();
        hidePanelInventoryBot();
        showHighestRound();
    }

    /// <summary>The bar of <paramref name="player"/> (the user's, or the opponents' one) shows its HP now.</summary>
    public void updateUi(Player? player)
    {
        if (!player.isAlive()) return;
        var status = player.playerStatus;
        if (status == null) return;
        var bar = player.isMain ? playerMainHpBar : playerBotHpBar;
        if (bar == null) return;
        bar.setText(hpText(status.currentHp, status.maxHp));
        bar.updateValue(status.hpPercent);
    }

    /// <summary>HP left as a whole number (never rounded up, so a fighter at 0.4 reads 0), then the maximum.</summary>
    public static string hpText(float hp, float maxHp) => GameText.format(TextKeys.hudHpFormat, (int)hp, maxHp);

    public void showPanelInventoryBot()
    {
        if (panelInventoryBot == null) return;
        if (botShown == null)
        {
            var players = GcRokalt.instance?.listPlayer;
            if (players == null || players.Count < 2) return;
            botShown = players[1];
        }
        panelInventoryBot.sceneObject.setActive(true);
        panelInventoryBot.show(botShown);
        isPanelShown = true;
    }

    public void hidePanelInventoryBot()
    {
        panelInventoryBot?.sceneObject.setActive(false);
        isPanelShown = false;
    }

    public void onClickShowInventoryBot()
    {
        if (isPanelShown) hidePanelInventoryBot();
        else showPanelInventoryBot();
    }

    public void activateButtonShowInventoryBot(bool isActive) => buttonShowInventoryBot?.sceneObject.setActive(isActive);

    public void OnEvent(OnPlayerUpdateHpEvent e) => updateUi(e.player);

    public void OnEvent(OnChangedPlayerRollDice e)
    {
        if (e.player.isAlive() && !e.player.isMain) botShown = e.player;
    }

    public void OnEvent(OnPlayerReachedNewRound e) => showHighestRound();

    void showHighestRound()
    {
        if (textHighestRound != null) textHighestRound.text = TextUtils.FormatString("{0}", GcRokalt.instance?.highestRound ?? 0);
    }
}
