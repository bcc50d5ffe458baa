using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Board;

/// <summary>
/// The run's reward slots: a short row just above the gem inventory, centred over it, each a faint socket under
/// the reward gem it holds and hidden while empty. Like the inventory it lives in the board's world under a <see cref="ViewAnchor"/> (one unit
/// one design pixel), so a gem dragged from it and the inventory gems under it share one space.
/// </summary>
public static class GemRewardRowTemplate
{
    /// <summary>The row's centre in design pixels from the top-left: a reward gem's badge ends 10 px above the inventory band.</summary>
    public static readonly Vector2 rowCentre = new(540, 1395);
    public const int slotCount = 3;
    public const float slotPitch = GemItemTemplate.shownSize + 22, socketSize = GemItemTemplate.shownSize + 8;

    /// <summary>How much of a socket shows around its gem over the board.</summary>
    public const float socketAlpha = 0.28f;

    public static List<GemSlotReward> build() => Runtime.current.build(place);

    /// <summary>Places the row in the template or scene being built and answers its slots, left to right.</summary>
    internal static List<GemSlotReward> place()
    {
        var root = new SceneObject("GemSlotRewards");
        root.addComponent<ViewAnchor>().screenPoint = rowCentre;
        var slots = new List<GemSlotReward>();
        for (var i = 0; i < slotCount; i++)
        {
            var obj = new SceneObject("Reward slot " + i, root);
            obj.transform.localPosition = new Vector3((i - (slotCount - 1) / 2f) * slotPitch, 0, 0);
            var socket = GemItemTemplate.sprite(obj, "Socket", GemArt.socket, socketSize, socketSize, GemInventoryTemplate.orderSocket);
            socket.alpha = socketAlpha;
            var container = new SceneObject("Container", obj);
            container.addComponent<SortingGroup>().sortingOrder = GemSlotBase.SORTING_ORDER_REST;
            var slot = obj.addComponent<GemSlotReward>();
            slot.container = container.transform;
            slot.socket = socket;
            slots.Add(slot);
        }
        return slots;
    }
}
