/*
 * Builds two tappable tiles by hand: the quest button on the world page and the free-diamond
 * button on the shop page. Each method puts an image on the button's own object to catch taps,
 * adds child nodes for the icon and texts, then adds the component that handles the click and a
 * Button wired to it. worldPage and shopPage call them with their view. The quest button also adds
 * a node to its page's notification tree, so page must already have given the view its
 * NotificationNode.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

public static partial class LobbyScene
{
    public const string questButtonName = "ButtonQuest";
    public const string freeDiamondButtonName = "ButtonFreeDiamond";

    /// <summary>The quest button left of Play; its red dot is a node of the world page's tree.</summary>
    static void questButton(PageWorld view)
    {
        var obj = view.sceneObject;
        // Ends at x 230, 20 before Play starts, and has its middle at y 1080, level with Play's.
        // Being 160 square with a pill of 160, it comes out round.
        var button = UiBuilder.node(obj, questButtonName, new Rect(70, 1000, 160, 160));
        var face = UiBuilder.pill(button, GamePalette.back, 160);
        // The image has to accept raycasts for the Button on this object to receive taps; it is
        // also set as the Button's targetGraphic below.
        face.raycastTarget = true;
        var icon = UiBuilder.node(button, "Icon", new Rect(20, 14, 120, 120));
        UiBuilder.image(icon, GameArt.load(GameArt.icon(RewardType.MilestoneQuest)), Color.white).preserveAspect = true;
        // Wider than the button on purpose of fit: 200 against 160, so it reaches 20 past each
        // side and 10 below the bottom edge.
        UiBuilder.label(UiBuilder.node(button, "Caption", new Rect(-20, 120, 200, 50)), GameText.get(TextKeys.questButton), 32, GamePalette.screenText, bold: true);
        var meta = button.addComponent<MetaQuest>();
        var b = button.addComponent<Button>();
        b.targetGraphic = face;
        b.onClick.addListener(meta.onClick);

        var dot = UiBuilder.node(button, "RedDot", new Rect(112, -6, 52, 52));
        UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), Color.white);
        dot.setActive(false);
        var node = button.addComponent<NotificationNode>();
        node.iconAlarm = dot;
        // Without this link the node would still drive its own dot, but the page's node would not
        // have it among its sub-nodes.
        view.getComponent<NotificationNode>()!.addSubNode(node);
    }

    /// <summary>The free-diamond button beside the ticket counter, above the package list: the day's grants left, and what one gives.</summary>
    static void freeDiamondButton(PageShop view)
    {
        var obj = view.sceneObject;
        var button = UiBuilder.node(obj, freeDiamondButtonName, new Rect(735, 188, 300, 112));
        // Ten larger than the button on every side (320 by 132 around 300 by 112), so it shows as
        // a rim. The component receives it as fxShine.
        var shine = UiBuilder.node(button, "Shine", new Rect(-10, -10, 320, 132));
        // Sliced drawing keeps the picture's borders at their own size while the middle stretches
        // to the rect; a plain image would distort them.
        UiBuilder.image(shine, GameArt.load(GameArt.ui("selection")), GamePalette.accent).type = ImageType.Sliced;
        var face = UiBuilder.image(button, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        face.raycastTarget = true;
        UiBuilder.image(UiBuilder.node(button, "Icon", new Rect(16, 15, 82, 82)), GameArt.load(GameArt.icon(RewardType.Diamond)), Color.white).preserveAspect = true;
        UiBuilder.label(UiBuilder.node(button, "Caption", new Rect(108, 10, 180, 44)), GameText.get(TextKeys.freeDiamondButton), 30, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        // This label and the count label start empty, and their text is not set here:
        // GetFreeDiamondMeta receives them as textMenu and textCountLeft.
        var menu = UiBuilder.label(UiBuilder.node(button, "Amount", new Rect(108, 58, 90, 42)), "", 28, GamePalette.diamond, TextAnchor.MiddleLeft, bold: true);
        // Pill and number share one parent, so switching groupCount off hides both. It starts at x
        // 200, just after the amount, which ends at 198; a wider amount would run into it.
        var group = UiBuilder.node(button, "Count", new Rect(200, 62, 86, 36));
        UiBuilder.pill(group, GamePalette.windowBottom, 36);
        var count = UiBuilder.label(UiBuilder.node(group, "Text", new Rect(0, 0, 86, 36)), "", 24, GamePalette.screenText, bold: true);

        var meta = button.addComponent<GetFreeDiamondMeta>();
        meta.fxShine = shine;
        meta.textMenu = menu;
        meta.groupCount = group;
        meta.textCountLeft = count;
        var b = button.addComponent<Button>();
        b.targetGraphic = face;
        b.onClick.addListener(meta.onClick);
    }
}
