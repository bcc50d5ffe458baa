using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// Places the run's gems: the gem spawner (with the gem template and the reward slots of
/// <see cref="GemRewardRowTemplate"/>) and the main player's inventory, a row of one slot per basic gem stat on a
/// dark band that stays fixed on screen between the board and the roll button.
/// The band lives in the board's world under a <see cref="ViewAnchor"/>, so gems on the board and in the row share
/// one space; inside it one unit is one design pixel.
/// </summary>
public static class GemInventoryTemplate
{
    /// <summary>
    /// The band's centre in design pixels from the top-left: its bottom edge (y 1620) sits just above the roll and
    /// potion buttons (from y 1630; a raised face rises 9 px).
    /// </summary>
    public static readonly Vector2 rowCentre = new(540, 1545);
    public const float socketSize = 124, slotGap = 24, bandPadding = 26, bandHeight = 150, emblemSize = 42;
    public const int orderBand = 16, orderSocket = 17;

    public static InventoryVisualMain build() => Runtime.current.build(() =>
    {
        var spawner = GemSpawner.instance;
        if (spawner == null)
        {
            spawner = new SceneObject(nameof(GemSpawner)).addComponent<GemSpawner>();
            spawner.gemItemPrefab = GemItemTemplate.template;
        }
        if (spawner.listGemSlotReward.Count == 0) spawner.listGemSlotReward.AddRange(GemRewardRowTemplate.place());

        var root = new SceneObject(nameof(InventoryVisualMain));
        root.addComponent<ViewAnchor>().screenPoint = rowCentre;
        var visual = root.addComponent<InventoryVisualMain>();
        var stats = basicStats();
        var rowWidth = stats.Count * socketSize + Math.Max(0, stats.Count - 1) * slotGap;
        GemItemTemplate.sprite(root, "Band", GameArt.ui("panel-dark"), rowWidth + 2 * bandPadding, bandHeight, orderBand);
        for (var i = 0; i < stats.Count; i++)
        {
            var x = -rowWidth / 2 + socketSize / 2 + i * (socketSize + slotGap);
            visual.listSlot.Add(slot(root, stats[i], x));
        }
        return visual;
    });

    /// <summary>The stats of the basic gem attributes of the master list, in list order, each once.</summary>
    public static List<SpellStatType> basicStats()
    {
        var stats = new List<SpellStatType>();
        foreach (var a in PersistenceAsset.instance?.listGemAttribute ?? new List<GemAttributeAsset>())
            if (a is { isBasicAttribute: true } && !stats.Contains(a.statType)) stats.Add(a.statType);
        if (stats.Count == 0) Log.warning("the gem attribute list has no basic attribute; the gem inventory has no slot");
        return stats;
    }

    /// <summary>One inventory slot of <paramref name="stat"/> at <paramref name="x"/> on the row: socket, gem container and stat emblem.</summary>
    public static GemSlotInventory slot(SceneObject root, SpellStatType stat, float x)
    {
        var obj = new SceneObject("Slot " + stat, root);
        obj.transform.localPosition = new Vector3(x, 0, 0);
        GemItemTemplate.sprite(obj, "Socket", GemArt.socket, socketSize, socketSize, orderSocket);
        var container = new SceneObject("Container", obj);
        container.addComponent<SortingGroup>().sortingOrder = GemSlotBase.SORTING_ORDER_REST;
        if (GemArt.emblemStats.Contains(stat))
        {
            // after the container in the hierarchy, so a resting gem's corner stays under its emblem
            var emblem = GemItemTemplate.sprite(obj, "Emblem", GemArt.emblem(stat), emblemSize, emblemSize, GemSlotBase.SORTING_ORDER_REST);
            emblem.transform.localPosition = new Vector3(-socketSize / 2 + 8, socketSize / 2 - 8, 0);
        }
        var slot = obj.addComponent<GemSlotInventory>();
        slot.basicStatType = stat;
        slot.container = container.transform;
        return slot;
    }
}
