/*
 * Assembles the stage selection popup: frame, tab bar, counter groups and the three tab panels.
 * The build method stores each part in a field of PopupSelectStageV2, whose tab handler later
 * shows and hides them by tab index, so a part left unassigned would not be switched. Tab buttons
 * only pass their index to the UiButtonTab. The cost button and arrow helpers serve both the stage
 * panel and the dungeon items, so a change to their proportions shows in both places.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The stage selection's layout, built in code: a tall window with its close button, three tabs, each tab's
/// counters, and the three panels (the stage browser with its map preview, prev and next, raid and enter).
/// </summary>
public static partial class PopupSelectStageV2Template
{
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;
    public const string prevButtonName = "ButtonPrevStage";
    public const string nextButtonName = "ButtonNextStage";
    public const string raidButtonName = "ButtonRaid";
    public const string enterButtonName = "ButtonEnter";

    public static string tabButtonName(int tab) => "Tab" + tab;

    /// <summary>
    /// Has to stay above panelArea: static fields are initialised in textual order, and panelArea
    /// reads window.y. Declared the other way round, the panels would start at 430 instead of 580.
    /// </summary>
    public static readonly Rect window = new(30, 150, 1020, 1640);

    /// <summary>Where the panels lie inside the popup, in design pixels from the top-left.</summary>
    public static readonly Rect panelArea = new(30, window.y + 430, 1020, 1190);

    public static void register() => LobbyPopupFrame.register<PopupSelectStageV2>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupSelectStageV2>(window, GameText.get(TextKeys.stageSelectTitle));

        var tabs = root.addComponent<UiButtonTab>();
        // The order is a contract with PopupSelectStageV2, which treats 0 as stages, 1 as dungeons
        // and 2 as multiplayer.
        string[] captions = [GameText.get(TextKeys.stageSelectTabStages), GameText.get(TextKeys.stageSelectTabDungeons), GameText.get(TextKeys.stageSelectTabMultiplayer)];
        for (var i = 0; i < captions.Length; i++)
        {
            // The lambda below needs its own copy: a for loop has one variable for all passes, so
            // without it each tab would send 3 when clicked.
            var index = i;
            // Tabs are 300 wide at a step of 315, so they start at 75, 390 and 705 with gaps of
            // 15.
            var b = UiBuilder.button<Button>(root, tabButtonName(i), new Rect(75 + i * 315, window.y + 200, 300, 96), captions[i], GamePalette.back, GamePalette.backBase, UiBuilder.middle);
            tabs.listButtonTab.Add(tabLook(b.sceneObject));
            b.onClick.addListener(() => tabs.onClickTab(index));
        }
        popup.uiTab = tabs;

        // Shown on the stage and multiplayer tabs alike, because the popup hides this group only
        // on the dungeon tab. Both groups use the same band of the window, which works as the
        // popup shows one at a time.
        popup.hudStage = hud(root, "HudStage", [
            c => UiResourceView.build<UiResourceStamina>(c, new Rect(200, window.y + 330, 300, 84), GameArt.load(GameArt.icon(RewardType.Stamina)), withPlus: true, out _),
            c => raidTicketCounter(c),
        ]);
        popup.hudDungeon = hud(root, "HudDungeon", [
            c => UiResourceView.build<UiResourceGoldDungeonTicket>(c, new Rect(90, window.y + 330, 280, 84), GameArt.load(GameArt.icon(RewardType.GoldDungeonTicket)), withPlus: false, out _),
            c => UiResourceView.build<UiResourceDiamondDungeonTicket>(c, new Rect(400, window.y + 330, 280, 84), GameArt.load(GameArt.icon(RewardType.SoulDungeonTicket)), withPlus: false, out _),
            c => UiResourceView.build<UiResourceTimeDungeonTicket>(c, new Rect(710, window.y + 330, 280, 84), GameArt.load(GameArt.icon(RewardType.TimeDungeonTicket)), withPlus: false, out _),
        ]);

        popup.panelSelectStage = stagePanel(root);
        popup.panelSelectDungeon = dungeonPanel(root);
        var multi = UiBuilder.node(root, "PanelMultiplayer", panelArea, UiBuilder.middle);
        popup.panelSelectMultiplayer = multi.addComponent<PanelSelectMultiplayer>();
        UiBuilder.label(UiBuilder.node(multi, "Later", new Rect(40, 400, 940, 80)), GameText.get(TextKeys.stageSelectMultiplayerLater), 44, GamePalette.screenTextMuted);
        return root;
    }

    /// <summary>The raid tickets with the countdown to the next one under them.</summary>
    static void raidTicketCounter(SceneObject parent)
    {
        var counter = UiResourceView.build<UiResourceRaidTicket>(parent, new Rect(580, window.y + 330, 300, 84), GameArt.load(GameArt.ui("star")), withPlus: true, out _);
        // The rect is relative to the counter, which is 84 high, so the countdown starts 4 below
        // it.
        counter.uiCountDownTimed = RefillCountdownView.build(counter.sceneObject, new Rect(60, 88, 220, 40));
    }

    /// <summary>
    /// Gives a tab its selected mark, a bar 8 high that starts 8 below the 96-high button. Its
    /// width comes from the tab's sizeDelta, so the tab must already be placed with a fixed size:
    /// 300 gives a bar of 220. Only the positive side is set, as an unselected tab has nothing
    /// extra to show.
    /// </summary>
    static ItemNode tabLook(SceneObject tab)
    {
        var node = tab.addComponent<ItemNode>();
        var mark = SceneObject.createUi("Selected", tab);
        UiBuilder.placeInParent(mark.rectTransform!, new Rect(40, 104, tab.rectTransform!.sizeDelta.X - 80, 8));
        UiBuilder.image(mark, null, GamePalette.accent);
        node.itemPositive = mark;
        return node;
    }

    /// <summary>
    /// Puts a tab's counters under one object so that a single setActive switches them all. The
    /// group is stretched over the root, which lets the counters use the same coordinates as the
    /// rest of the window.
    /// </summary>
    static SceneObject hud(SceneObject root, string name, Action<SceneObject>[] counters)
    {
        var group = UiBuilder.stretched(root, name);
        foreach (var build in counters) build(group);
        return group;
    }

    /// <summary>A button with its caption and a cost line (and, with <paramref name="ticket"/>, a ticket line before it) under it.</summary>
    static ButtonText costButton(SceneObject parent, string name, Rect rect, string caption, Color face, Color baseColor, bool ticket)
    {
        var b = UiBuilder.buttonGroup<ButtonText>(parent, name, rect, caption, face, baseColor, UiBuilder.top);
        // Sizes are shares of the button's height, so one helper suits the 150-high stage buttons
        // and the 120-high dungeon ones. At 150 the caption gives up its lower 52.5 and the cost
        // line runs from 87 to 138.
        b.m_Text!.rectTransform!.offsetMin = new Vector2(0, rect.height * 0.35f);
        b.m_Text.fontSize = rect.height * 0.36f;
        b.m_Text.sceneObject.addComponent<TextLabel>();
        var line = SceneObject.createUi("Costs", b.m_Text.sceneObject.parent!);
        UiBuilder.placeInParent(line.rectTransform!, new Rect(0, rect.height * 0.58f, rect.width, rect.height * 0.34f));
        // Shifts the start left so the parts sit roughly centred. On a button 400 wide the ticket
        // starts at 50 and the stamina at 210; without a ticket the stamina starts at 140.
        var x = rect.width / 2 - (ticket ? 150 : 60);
        if (ticket)
        {
            costPart(line, "Ticket", x, GameArt.load(GameArt.ui("star")), "1", rect.height * 0.34f);
            x += 160;
        }
        // The amount is left blank here, while the ticket's is fixed at 1.
        costPart(line, "Stamina", x, GameArt.load(GameArt.icon(RewardType.Stamina)), "", rect.height * 0.34f);
        return b;
    }

    /// <summary>
    /// Places a square icon of side h and, 6 to its right, an amount 100 wide. With h at 51 a part
    /// spans 157, which just fits the step of 160 between ticket and stamina. The objects are named
    /// from the prefix, as in StaminaIcon and StaminaAmount.
    /// </summary>
    static void costPart(SceneObject line, string name, float x, Sprite? icon, string text, float h)
    {
        var img = SceneObject.createUi(name + "Icon", line);
        UiBuilder.placeInParent(img.rectTransform!, new Rect(x, 0, h, h));
        UiBuilder.image(img, icon, Color.white).preserveAspect = true;
        var label = SceneObject.createUi(name + "Amount", line);
        UiBuilder.placeInParent(label.rectTransform!, new Rect(x + h + 6, 0, 100, h));
        UiBuilder.label(label, text, h * 0.8f, Color.white, TextAnchor.MiddleLeft, bold: true);
        label.addComponent<TextLabel>();
    }

    /// <summary>
    /// Builds the stage browser and binds its buttons to the panel's handlers. The map name and
    /// stage texts start empty, since no stage is known while the layout is built.
    /// </summary>
    static PanelSelectStageV2 stagePanel(SceneObject root)
    {
        var obj = UiBuilder.node(root, "PanelStage", panelArea, UiBuilder.middle);
        var panel = obj.addComponent<PanelSelectStageV2>();
        panel.textMapName = UiBuilder.label(UiBuilder.node(obj, "MapName", new Rect(160, 0, 700, 60)), "", 42, GamePalette.screenTextMuted, bold: true);
        panel.textStage = UiBuilder.label(UiBuilder.node(obj, "Stage", new Rect(160, 60, 700, 90)), "", 64, GamePalette.accent, bold: true);
        panel.buttonPrevStage = arrow(obj, prevButtonName, new Rect(50, 30, 110, 110), "<", panel.onClickButtonPrevStage);
        panel.buttonNextStage = arrow(obj, nextButtonName, new Rect(860, 30, 110, 110), ">", panel.onClickButtonNextStage);
        var preview = UiBuilder.node(obj, "MapPreview", new Rect(70, 190, 880, 760));
        panel.mapPreviewContainer = preview.rectTransform;
        // The panel gets a builder instead of a finished map, as the map index is only known when
        // it is called. The rect starts at 0, 0 because it lies inside the container, and its size
        // must match the MapPreview node above.
        panel.buildMapPreview = (container, mapIndex) => LobbyStageMapTemplate.build(container.sceneObject, new Rect(0, 0, 880, 760), mapIndex);
        panel.buttonRaid = costButton(obj, raidButtonName, new Rect(80, 1010, 400, 150), GameText.get(TextKeys.stageRaid), GamePalette.buttonYellow, GamePalette.goldDeep, ticket: true);
        panel.buttonRaid.onClick.addListener(panel.onClickButtonRaid);
        panel.buttonEnter = costButton(obj, enterButtonName, new Rect(540, 1010, 400, 150), GameText.get(TextKeys.stageEnter), GamePalette.play, GamePalette.playBase, ticket: false);
        panel.buttonEnter.onClick.addListener(panel.onClickButtonEnter);
        return panel;
    }

    /// <summary>A round arrow button that hides as one object.</summary>
    static SceneObject arrow(SceneObject parent, string name, Rect rect, string caption, Action onClick)
    {
        // Button, face and label all hang on this one object, and it is returned in place of the
        // Button so that callers can switch the whole arrow.
        var obj = UiBuilder.node(parent, name, rect);
        var face = UiBuilder.pill(obj, GamePalette.back, rect.height);
        face.raycastTarget = true;
        var b = obj.addComponent<Button>();
        b.targetGraphic = face;
        b.onClick.addListener(onClick);
        UiBuilder.label(UiBuilder.stretched(obj, "Label"), caption, rect.height * 0.6f, Color.white, bold: true);
        return obj;
    }
}
