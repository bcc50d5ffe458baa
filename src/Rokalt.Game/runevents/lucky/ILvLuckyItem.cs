using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

/// <summary>One symbol on a reel of the lucky slot.</summary>
public class ILvLuckyItem : Behaviour
{
    public Image? icon;

    public LuckyItemIngameAsset? asset { get; private set; }

    public LuckyItemType type => asset?.type ?? 0;

    /// <summary>
    /// 0 draws one of the outcomes' assets uniformly (through the game's random source); any other type takes that
    /// type's own asset. An outcome without an asset keeps the type and shows no picture.
    /// </summary>
    public void setData(LuckyItemType itemType)
    {
        var list = PersistenceAsset.instance?.listLuckyItemIngameAsset;
        if (itemType == 0 && list is { Count: > 0 }) asset = CollectionUtils.sampleOne(list);
        else asset = list?.Find(a => a != null && a.type == itemType) ?? new LuckyItemIngameAsset { type = itemType };
        if (icon.isAlive()) icon.sprite = asset?.icon;
    }
}
