/*
 * Rebuilds a container's icons from reward lines: the old children are cleared first, then each
 * usable line gets its own instantiated item.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>Fills a container with the item icon of each reward line, in order.</summary>
public static class PackageIcons
{
    /// <summary>
    /// The list holds only the icons made, so its indexes can differ from those of the lines: if
    /// the second of three has no prefab, the third line's icon is at index 1.
    /// </summary>
    public static List<ItemResource> fill(Transform? container, IEnumerable<PackageItem>? lines)
    {
        var made = new List<ItemResource>();
        if (container == null) return made;
        container.sceneObject.clearChildren();
        foreach (var line in lines ?? Array.Empty<PackageItem>())
        {
            if (line == null) continue;
            var item = AssetPaths.getPrefabItemResource(line.rewardType)?.instantiate<ItemResource>(container.sceneObject);
            if (item == null)
            {
                Log.warning($"no item icon for {line.rewardType}; the line is not shown");
                continue;
            }
            item.setData(line);
            made.Add(item);
        }
        return made;
    }
}
