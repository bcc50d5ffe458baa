using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// One rung of the lobby's win ladder: the completed rounds it needs (3, 6, 9 ... by its place in the ladder), its
/// reward, and its chest's state: in progress, ready to claim (a tap opens the reward list, which grants it, and the
/// chest is recorded as claimed) or claimed.
/// </summary>
public class ItemLobbyStair : Behaviour
{
    public const string inProgressFormat = "Complete {0} rounds to open this chest!";
    public const float toastSeconds = 1.5f;

    public ItemNode? nodeFlagActive;
    public Text? textNumWin;
    public ItemNode? nodeChestOpened;
    public SceneObject? markerReadyClaim;
    public UiItemResource? uiReward;
    public List<Transform> listScaler = new();
    LobbyStairAsset? asset;
    int requiredWinCount;
    RewardClaimStatus chestState;

    public RewardClaimStatus state => chestState;

    /// <summary>The rounds the rung at <paramref name="itemIndex"/> of the ladder needs.</summary>
    public static int getRequiredWinCount(int itemIndex) => itemIndex * 3 + 3;

    /// <summary>Fills the rung; <paramref name="scaleXSign"/> mirrors its art for the side of the ladder it stands on.</summary>
    public virtual void setData(LobbyStairAsset? asset, int itemIndex, int scaleXSign)
    {
        this.asset = asset;
        requiredWinCount = getRequiredWinCount(itemIndex);
        if (textNumWin != null) textNumWin.text = NumberFormat.formatNumber(requiredWinCount, "", "");
        foreach (var t in listScaler)
            if (t != null) t.setScaleX(scaleXSign);
        if (asset != null) uiReward.alive()?.setData(asset.reward);
        refreshState();
    }

    void refreshState()
    {
        chestState = StageProgress.getRewardChestState(requiredWinCount);
        nodeFlagActive.alive()?.setPositive(chestState != RewardClaimStatus.InProgress);
        nodeChestOpened.alive()?.setPositive(chestState == RewardClaimStatus.Claimed);
        markerReadyClaim.alive()?.setActive(chestState == RewardClaimStatus.ReadyClaim);
    }

    public void onClick()
    {
        switch (chestState)
        {
            case RewardClaimStatus.ReadyClaim:
                if (asset == null) return;
                CanvasGlobal.showPopupListPackageReward(asset.reward, "", true);
                StageProgress.setIsProgressChestClaimed(requiredWinCount);
                refreshState();
                break;
            case RewardClaimStatus.InProgress:
                CanvasGlobal.showToast(TextUtils.FormatString(inProgressFormat, requiredWinCount), toastSeconds);
                break;
        }
    }
}
