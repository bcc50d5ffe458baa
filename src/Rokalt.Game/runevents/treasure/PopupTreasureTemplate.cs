using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The treasure chest's layout, built in code. On the popup: no dim (the board and the reward row stay in sight)
/// and the title. On its world stage: the window, the rays behind the chest (hidden until it opens), the chest shut
/// and open, and the point in the chest's mouth the gems fly from. Rects are design pixels from the top-left.
/// </summary>
public static class PopupTreasureTemplate
{
    public static readonly Rect windowRect = new(110, 380, 860, 800);
    public static readonly Vector2 chestCentre = new(540, 880);
    public const float chestScale = 1.4f;
    public static readonly Vector2 mouthPoint = new(540, 876);
    public const float raysSize = 600, raysAlpha = 0.85f;

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupTreasure>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupTreasure));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupTreasure>();
        popup.hasPrivateBackground = true;
        PopupAnimation.addTo(root);
        UiBuilder.popupTitle(root, windowRect.y, GameText.get(TextKeys.treasureTitle));
        return root;
    }

    /// <summary>The chest's world stage for <paramref name="popup"/>, its pieces handed to the popup.</summary>
    public static PopupWorldStage buildStage(PopupTreasure popup)
    {
        var stage = PopupWorldStage.create("TreasureStage", windowRect.center, windowRect.size);
        Runtime.current.build(() =>
        {
            // the burst grows on its own node: the picture's object keeps the scale that sizes its sprite
            var fx = new SceneObject("FxBoxOpen", stage.content!.sceneObject);
            fx.transform.localPosition = stage.local(chestCentre);
            GemItemTemplate.sprite(fx, "Rays", TreasureArt.rays, raysSize, raysSize, 0).alpha = raysAlpha;
            fx.setActive(false);
            popup.fx_box_open = fx;

            var box = new SceneObject("Box", stage.content.sceneObject);
            box.transform.localPosition = stage.local(chestCentre);
            var size = new Vector2(TreasureArt.chestWidth, TreasureArt.chestHeight) * chestScale;
            var node = box.addComponent<ItemNode>();
            node.itemNegative = GemItemTemplate.sprite(box, "Closed", TreasureArt.chestClosed, size.X, size.Y, 1).sceneObject;
            node.itemPositive = GemItemTemplate.sprite(box, "Open", TreasureArt.chestOpen, size.X, size.Y, 1).sceneObject;
            node.setPositive(false);
            popup.Box = node;

            var mouth = new SceneObject("PointBegin", stage.content.sceneObject);
            mouth.transform.localPosition = stage.local(mouthPoint);
            popup.pointBegin = mouth.transform;
            return 0;
        });
        return stage;
    }
}
