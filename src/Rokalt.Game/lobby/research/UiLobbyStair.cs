using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>Where one rung of the win stair stands, and which way it faces.</summary>
public class ItemStairHolder : Behaviour
{
    public int scaleX = 1;
}

/// <summary>
/// The lobby's win stair: a column of rungs, the first at the bottom, rung i needing 3 x i + 3 completed rounds.
/// It shows as many rungs as it has both holders and rewards for.
/// </summary>
public class UiLobbyStair : Behaviour
{
    /// <summary>Top to bottom.</summary>
    public List<ItemStairHolder> listItemHolderReversed = new();
    public List<LobbyStairAsset> listStairAsset = new();
    public Func<SceneObject, ItemLobbyStair>? stairItemTemplate;
    public Func<SceneObject, ItemLobbyStair>? heroStairItemTemplate;
    public readonly List<ItemLobbyStair> listItem = new();

    public static int getRequiredWinCount(int itemIndex) => ItemLobbyStair.getRequiredWinCount(itemIndex);

    protected override void start() => buildStair();

    public void buildStair()
    {
        if (listItem.Count > 0) return;
        var holders = listItemHolderReversed.Count;
        var count = Math.Min(holders, listStairAsset.Count);
        if (count < holders) Log.warning($"win stair: {holders} places but {listStairAsset.Count} rewards; {holders - count} stay empty");
        for (var i = 0; i < count; i++)
        {
            var asset = listStairAsset[i];
            var holder = listItemHolderReversed[holders - 1 - i];
            if (asset == null || !holder.isAlive()) continue;
            var make = asset.reward?.rewardType == RewardType.Hero ? heroStairItemTemplate ?? stairItemTemplate : stairItemTemplate;
            var item = make?.Invoke(holder.sceneObject);
            if (item == null) continue;
            item.setData(asset, i, holder.scaleX);
            listItem.Add(item);
        }
    }
}
