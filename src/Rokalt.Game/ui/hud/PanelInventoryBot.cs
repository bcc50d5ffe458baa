using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.Ui;

/// <summary>
/// The panel that shows a computer opponent's gems: it folds to no height and opens again in 0.1 s (out-quad), then
/// fills each slot from that player's inventory. A panel in the board's world folds its <see cref="body"/> instead
/// of a rectangle.
/// </summary>
public class PanelInventoryBot : Behaviour
{
    public const float openSeconds = 0.1f;

    public readonly List<GemSlotInventory> listSlot = new();

    /// <summary>What folds when the panel has no rectangle of its own.</summary>
    public Transform? body;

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
        else if (body != null)
        {
            Tween.kill(body);
            body.localScale = new Vector3(1, 0, 1);
            body.doScale(Vector3.One, openSeconds).setEase(Ease.OutQuad).setLink(sceneObject).onComplete(() => fill(player));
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
