/*
 * Adds the dungeon tab to the stage selection layout: a panel with one item for each DungeonType
 * value. The main build method calls dungeonPanel, which stacks the items and returns the panel
 * for the popup to switch on and off. Each item is wired to its own ILvSelectDungeon, using the
 * arrow and cost button helpers shared with the stage tab.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

public static partial class PopupSelectStageV2Template
{
    /// <summary>
    /// The item itself is drawn 20 shorter and the step is 20 longer, which leaves gaps of 40.
    /// Items start at 10, 400 and 790; the third ends at 1140, inside the panel's height of 1190,
    /// and a fourth would not fit.
    /// </summary>
    public const float dungeonItemHeight = 370;

    public static string dungeonItemName(DungeonType type) => "Dungeon" + type;

    /// <summary>The dungeon tab: one item per dungeon, stacked.</summary>
    static PanelSelectDungeonV2 dungeonPanel(SceneObject root)
    {
        var obj = UiBuilder.node(root, "PanelDungeon", panelArea, UiBuilder.middle);
        var panel = obj.addComponent<PanelSelectDungeonV2>();
        var y = 10f;
        foreach (var type in Enum.GetValues<DungeonType>())
        {
            dungeonItem(obj, type, new Rect(40, y, 940, dungeonItemHeight - 20));
            y += dungeonItemHeight + 20;
        }
        return panel;
    }

    /// <summary>
    /// Types other than Soul and Time fall through to the gold ticket, so a new dungeon type needs
    /// a case here to show its own icon.
    /// </summary>
    static RewardType ticketIcon(DungeonType type) => type switch
    {
        DungeonType.Soul => RewardType.SoulDungeonTicket,
        DungeonType.Time => RewardType.TimeDungeonTicket,
        _ => RewardType.GoldDungeonTicket,
    };

    static void dungeonItem(SceneObject panel, DungeonType type, Rect rect)
    {
        var obj = UiBuilder.node(panel, dungeonItemName(type), rect);
        UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        var item = obj.addComponent<ILvSelectDungeon>();
        item.dungeonType = type;
        var icon = UiBuilder.node(obj, "Icon", new Rect(30, 30, 120, 120));
        UiBuilder.image(icon, GameArt.load(GameArt.icon(ticketIcon(type))), Color.white).preserveAspect = true;
        UiBuilder.label(UiBuilder.node(obj, "Name", new Rect(170, 20, 700, 70)), DungeonProgress.getDungeonName(type), 48, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        // The button names repeat in every item and in the stage panel; a search by name has to
        // start from the item, whose own name carries the type.
        item.buttonPrevStage = arrow(obj, prevButtonName, new Rect(170, 96, 90, 90), "<", item.onClickButtonPrevStage);
        item.textStage = UiBuilder.label(UiBuilder.node(obj, "Stage", new Rect(270, 96, 400, 90)), "", 52, GamePalette.screenText, bold: true);
        item.buttonNextStage = arrow(obj, nextButtonName, new Rect(680, 96, 90, 90), ">", item.onClickButtonNextStage);
        item.buttonRaid = costButton(obj, raidButtonName, new Rect(60, 210, 380, 120), GameText.get(TextKeys.stageRaid), GamePalette.buttonYellow, GamePalette.goldDeep, ticket: true);
        item.buttonRaid.onClick.addListener(item.onClickButtonRaid);
        item.buttonEnter = costButton(obj, enterButtonName, new Rect(500, 210, 380, 120), GameText.get(TextKeys.stageEnter), GamePalette.play, GamePalette.playBase, ticket: false);
        item.buttonEnter.onClick.addListener(item.onClickButtonEnter);
    }
}
