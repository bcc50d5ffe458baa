using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>The user's coins, shortened from a million on; redrawn when the run is set up and on a gold update.</summary>
public class UiIngameGold : Behaviour, IEventListener<OnGameInitializedEvent>, IEventListener<OnIngameGoldUpdated>
{
    public const string prefix = "";

    public Text? textAmount;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnGameInitializedEvent>();
        this.StartEventListener<OnIngameGoldUpdated>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnGameInitializedEvent>();
        this.StopEventListener<OnIngameGoldUpdated>();
        base.onDisable();
    }

    public void OnEvent(OnGameInitializedEvent e) => show();

    public void OnEvent(OnIngameGoldUpdated e) => show();

    void show()
    {
        if (textAmount != null) textAmount.text = NumberFormat.shortenAmount1M(PlayerMain.instance?.currencyCoinInt ?? 0, prefix);
    }
}
