using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One reward line as an item: the icon of its reward kind with its amount, popping in from 1.4 times its size. A
/// second claim of the same line (an advertisement's doubling) shows twice the amount and pops again.
/// </summary>
public class ILvPackageReward : Behaviour
{
    public const float popFromScale = 1.4f;
    public const float popSeconds = 0.4f;

    public Transform? iconHolder;

    public PackageItem? packageReward { get; private set; }

    public ItemResource? itemResource { get; private set; }

    public void setData(PackageItem? packageReward)
    {
        this.packageReward = packageReward;
        SceneObject.destroy(itemResource?.sceneObject);
        itemResource = null;
        if (packageReward == null) return;
        var template = AssetPaths.getPrefabItemResource(packageReward.rewardType);
        itemResource = template?.instantiate<ItemResource>((iconHolder ?? transform).sceneObject);
        if (itemResource == null)
        {
            Log.error($"no item template for {packageReward.rewardType}; the reward shows no icon", path);
            return;
        }
        itemResource.setData(packageReward);
        playPopEffect();
    }

    /// <summary>The line was granted once more: the amount shown doubles.</summary>
    public void onClaimOnceMore()
    {
        if (packageReward == null) return;
        itemResource.alive()?.setAmount(RewardHelper.scaleAmount(packageReward.amount, 2), "");
        playPopEffect();
    }

    void playPopEffect()
    {
        Tween.kill(transform);
        transform.localScale = new Vector3(popFromScale, popFromScale, 1);
        transform.doScale(1f, popSeconds).setLink(sceneObject);
    }
}
