using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The rewards of a run's result, one item after another (0.2 s, then one every 0.2 s); a doubling shows each item's
/// second claim in turn, 0.15 s apart. Items still to come when the doubling arrives show it as they appear.
/// </summary>
public class PanelResultReward : Behaviour
{
    public const float itemInterval = 0.2f;
    public const float doubleInterval = 0.15f;

    public Template? itemRewardTemplate;
    public Transform? layoutItemReward;

    public List<ILvPackageReward> listItemReward { get; } = new();

    readonly HashSet<PackageItem> doubled = new(ReferenceEqualityComparer.Instance);

    public void showReward(List<PackageItem>? listReward)
    {
        if (listReward == null) return;
        startRoutine(showing(listReward.ToArray()));
    }

    public void showDoubleReward(List<PackageItem>? listAdditionalReward)
    {
        if (listAdditionalReward == null) return;
        startRoutine(doubling(listAdditionalReward.ToArray()));
    }

    IEnumerator showing(PackageItem[] rewards)
    {
        yield return new SecondsWait(itemInterval);
        foreach (var reward in rewards)
        {
            var item = itemRewardTemplate?.instantiate<ILvPackageReward>((layoutItemReward ?? transform).sceneObject);
            if (item == null)
            {
                Log.error("the result's reward list has no item template; the rewards are granted but not shown", path);
                yield break;
            }
            item.setData(reward);
            if (doubled.Contains(reward)) item.onClaimOnceMore();
            listItemReward.Add(item);
            yield return new SecondsWait(itemInterval);
        }
    }

    IEnumerator doubling(PackageItem[] rewards)
    {
        foreach (var reward in rewards) doubled.Add(reward);
        foreach (var item in listItemReward.ToArray())
        {
            if (!item.isAlive() || item.packageReward == null || !doubled.Contains(item.packageReward)) continue;
            item.onClaimOnceMore();
            yield return new SecondsWait(doubleInterval);
        }
    }
}
