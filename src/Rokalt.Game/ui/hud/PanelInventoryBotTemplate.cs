using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;

namespace Rokalt.Game.Ui;

/// <summary>
/// The opponent's gem panel: a row of one inventory slot per basic gem stat on the inventory's dark band, in the
/// board's world under a <see cref="ViewAnchor"/> just below the battle header, so its gems are the same gems the
/// board shows. One sorting group lifts the whole panel over the fight and its HP bars. Hidden until the header's
/// button asks for it.
/// </summary>
public static class PanelInventoryBotTemplate
{
    /// <summary>The panel's centre in design pixels from the top-left: under the battle header (y 176-316).</summary>
    public static readonly Vector2 centre = new(540, 410);
    public const int sortingOrder = 62;

    public static PanelInventoryBot build()
    {
        var root = new SceneObject(nameof(PanelInventoryBot));
        root.addComponent<ViewAnchor>().screenPoint = centre;
        root.addComponent<SortingGroup>().sortingOrder = sortingOrder;
        var panel = root.addComponent<PanelInventoryBot>();
        var body = new SceneObject("Body", root);
        panel.body = body.transform;
        var stats = GemInventoryTemplate.basicStats();
        const float socket = GemInventoryTemplate.socketSize, gap = GemInventoryTemplate.slotGap;
        var rowWidth = stats.Count * socket + Math.Max(0, stats.Count - 1) * gap;
        GemItemTemplate.sprite(body, "Band", GameArt.ui("panel-dark"), rowWidth + 2 * GemInventoryTemplate.bandPadding,
            GemInventoryTemplate.bandHeight, GemInventoryTemplate.orderBand);
        for (var i = 0; i < stats.Count; i++)
            panel.listSlot.Add(GemInventoryTemplate.slot(body, stats[i], -rowWidth / 2 + socket / 2 + i * (socket + gap)));
        root.setActive(false);
        return panel;
    }
}
