using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The free-diamond button: five times a day a rewarded advertisement gives 50 diamonds. The day's grants are the
/// DiamondLobbyFree row; a grant takes one of them only when the advertisement paid.
/// </summary>
public class GetFreeDiamondMeta : Behaviour
{
    public const int diamondsPerGrant = 50;
    public const string adItemId = "lobby_free_diamond";
    public const float toastSeconds = 1.5f;

    public Text? textCountLeft;
    public Text? textMenu;
    public SceneObject? groupCount;
    public SceneObject? fxShine;

    protected override void start()
    {
        base.start();
        showCountLeft(countLeft());
        if (textMenu.alive() is { } menu) menu.text = NumberFormat.formatNumber(diamondsPerGrant, "+", "");
    }

    protected override void onEnable()
    {
        base.onEnable();
        // a new day gives the grants back while the lobby was away
        showCountLeft(countLeft());
    }

    public static int countLeft() => TimedRewardTracker.getRewardSnapshot(TimedRewardId.DiamondLobbyFree, false).availableCount;

    static int dailyLimit => TimedRewardTracker.getRewardInfo(TimedRewardId.DiamondLobbyFree)?.stepLimit ?? 0;

    public void showCountLeft(int count)
    {
        var shown = count > 0;
        fxShine.alive()?.setActive(shown);
        groupCount.alive()?.setActive(shown);
        if (textCountLeft.alive() is { } text) text.text = GameText.format(TextKeys.freeDiamondCountFormat, Math.Max(0, count), dailyLimit);
    }

    public void onClick()
    {
        if (countLeft() <= 0)
        {
            CanvasGlobal.showToast(GameText.get(TextKeys.freeDiamondComeBackLater), toastSeconds);
            showCountLeft(0);
            return;
        }
        AdHelper.showRewardedVideoValidated(adItemId, grant, null);
    }

    /// <summary>The advertisement paid: one of today's grants is taken, asked again now, and only then the diamonds come.</summary>
    void grant()
    {
        if (countLeft() <= 0)
        {
            showCountLeft(0);
            return;
        }
        TimedRewardTracker.countToNextReward(TimedRewardId.DiamondLobbyFree, 1);
        CanvasGlobal.showPopupListPackageReward(RewardType.Diamond, diamondsPerGrant, GameText.get(TextKeys.freeDiamondGranted), true);
        if (this.isAlive())
        {
            UiResourceDiamond.instance?.tweenValueVisually(transform.position, null, null);
            showCountLeft(countLeft());
        }
    }
}
