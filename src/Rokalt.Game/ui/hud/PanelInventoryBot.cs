using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.Ui;

/// <summary>
/// The panel that shows a computer opponent's gems: it folds to no height and opens again in 0.1 s, then fills each
/// slot from that player's inventory. The run's HUD does not place one yet, so the battle header shows no button
/// for it.
/// </summary>
public class PanelInventoryBot : Behaviour
{
    public const float openSeconds = 0.1f;

    public readonly List<GemSlotInventory> listSlot = new();

    /// <summary>Its size when it woke: what each show opens back to.</summary>
    public Vector2 fullSize { get; private set; }

    protected override void awake()
    {
        base.awake();
        fullSize = rectTransform?.sizeDelta ?? Vector2.Zero;
    }

    public void show(Player? player)
    {
        if (rectTransform is { } rt)
        {
            rt.sizeDelta = new Vector2(fullSize.X, 0);
            rt.doSizeDelta(fullSize, openSeconds).setEase(Ease.OutQuad).setLink(sceneObject).onComplete(() => fill(player));
        }
        else fill(player);
    }

    void fill(Player? player)
    {
        if (!player.isAlive()) return;
        foreach (var slot in listSlot)
            if (slot.isAlive()) slot.initData(player);
    }
}
