using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The common reward screen: it grants the list first when asked (all of it, in order, before anything shows), then
/// adds the rewards one after another (0.3 s, then one every 0.09 s, each popping in from 1.4 times its size over
/// 0.4 s). Hero cards without a hero get one drawn before that, so the screen shows the hero that is granted. Each
/// opening is a fresh instance, and a list is granted once: closing, however often and by whatever means, grants
/// nothing more. Closing refreshes the counters of the currencies a reward may have changed.
/// </summary>
public class PopupListPackageReward : Popup
{
    public const float firstItemDelay = 0.3f;
    public const float itemInterval = 0.09f;
    public const float itemPopDuration = 0.4f;
    public const float itemPopFromScale = 1.4f;

    public Transform? gridLayout;
    public Text? textDescription;
    public List<PackageItem> listReward = new();

    /// <summary>Whether this popup has granted a list; an instance grants at most one.</summary>
    public bool isRewardSaved { get; private set; }

    /// <summary>
    /// An empty description keeps the one the popup was made with. Every opening is a fresh instance, so a second
    /// grant asked of one instance (or of one already gone) is refused and logged: its rewards were given already.
    /// </summary>
    public void setData(List<PackageItem>? listReward, string? description, bool alsoSaveReward)
    {
        if (alsoSaveReward && (isRewardSaved || !this.isAlive()))
        {
            Log.warning("a reward list popup was asked to grant a second time; nothing more is granted", path);
            alsoSaveReward = false;
        }
        if (!this.isAlive()) return;
        this.listReward = RewardHelper.resolveHeroCards(listReward);
        if (!string.IsNullOrEmpty(description) && textDescription != null) textDescription.text = description;
        if (alsoSaveReward)
        {
            isRewardSaved = true;
            grant(this.listReward);
        }
        startRoutine(runShowListReward());
    }

    internal static void grant(List<PackageItem>? list) => RewardHelper.saveReward(RewardHelper.resolveHeroCards(list));

    IEnumerator runShowListReward()
    {
        yield return new SecondsWait(firstItemDelay);
        foreach (var reward in listReward.ToArray())
        {
            yield return new SecondsWait(itemInterval);
            yield return showReward(reward);
        }
    }

    IEnumerator showReward(PackageItem reward)
    {
        yield return null;
        var template = AssetPaths.getPrefabItemResource(reward.rewardType);
        var item = template?.instantiate<ItemResource>(gridLayout?.sceneObject ?? sceneObject);
        if (item == null)
        {
            Log.error($"no item template for {reward.rewardType}; the reward is not shown", path);
            yield break;
        }
        item.setData(reward);
        item.transform.localScale = new Vector3(itemPopFromScale, itemPopFromScale, 1);
        item.transform.doScale(1f, itemPopDuration).setLink(item.sceneObject);
        SoundManager.instance?.playReward();
    }

    protected override void onPopupAction(PopupAction action)
    {
        base.onPopupAction(action);
        if (action != PopupAction.Closed) return;
        RewardCounters.refreshAll();
    }
}
