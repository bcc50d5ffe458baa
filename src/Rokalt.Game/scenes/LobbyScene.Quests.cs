using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

public static partial class LobbyScene
{
    public const string questButtonName = "ButtonQuest";

    /// <summary>The quest button left of Play; its red dot is a node of the world page's tree.</summary>
    static void questButton(PageWorld view)
    {
        var obj = view.sceneObject;
        var button = UiBuilder.node(obj, questButtonName, new Rect(70, 1000, 160, 160));
        var face = UiBuilder.pill(button, GamePalette.back, 160);
        face.raycastTarget = true;
        var icon = UiBuilder.node(button, "Icon", new Rect(20, 14, 120, 120));
        UiBuilder.image(icon, GameArt.load(GameArt.icon(RewardType.MilestoneQuest)), Color.white).preserveAspect = true;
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
        view.getComponent<NotificationNode>()!.addSubNode(node);
    }
}
