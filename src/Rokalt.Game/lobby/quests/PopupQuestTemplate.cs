/*
 * Builds the object tree of the quests popup and fills the component fields that the popup and its
 * panels read later. build makes the frame first, then the tabs with their dots, then the panels,
 * because each panel keeps the dot of its own tab. The panels start with an empty list and a row
 * method as itemTemplate; their init, called from PopupQuest.start, makes the rows through it and
 * gives them their data. Milestone nodes are made at once from QuestProgress.listDailyMilestone,
 * so that list must be filled before build runs.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The quests popup's layout, built in code: a tall window with its close button, three tabs with their red dots,
/// and three panels: the daily quests under the time left and the star bar, the weekly quests under the time left,
/// and the achievements. Each list scrolls, its rows stacked by a vertical layout.
/// </summary>
public static class PopupQuestTemplate
{
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;
    public const string claimButtonName = "ButtonClaim";
    /// <summary>
    /// Tied to the list's side padding: panelArea is 40 wider than a row, which leaves the 20 on
    /// each side that list sets.
    /// </summary>
    public const float rowWidth = 920;
    public const float questRowHeight = 190;
    public const float achievementRowHeight = 210;
    public const float barWidth = 700;

    public static string tabButtonName(int tab) => "Tab" + tab;

    public static readonly Rect window = new(30, 150, 1020, 1640);
    /// <summary>
    /// Must stay below window, since static fields are set in textual order and this one reads it.
    /// With the present numbers it starts at y 150 + 320 = 470 and is 1640 - 350 = 1290 high, so it
    /// ends at 1760, 30 above the window's bottom edge.
    /// </summary>
    static readonly Rect panelArea = new(50, window.y + 320, rowWidth + 40, window.height - 350);

    /// <summary>
    /// Passes the method itself, not a built popup.
    /// </summary>
    public static void register() => LobbyPopupFrame.register<PopupQuest>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupQuest>(window, GameText.get(TextKeys.questTitle));

        var tabs = root.addComponent<UiButtonTab>();
        // The order has to match PopupQuest's tabDaily, tabWeekly and tabAchievement (0, 1, 2):
        // the position here is the index a tap sends, and also picks the dot for each panel.
        string[] captions = [GameText.get(TextKeys.questTabDaily), GameText.get(TextKeys.questTabWeekly), GameText.get(TextKeys.questTabAchievements)];
        var dots = new SceneObject[captions.Length];
        for (var i = 0; i < captions.Length; i++)
        {
            // A copy for the listener: a for loop has one shared variable, so capturing i would
            // make each tab send 3, its value after the loop.
            var index = i;
            // A step of 315 with a width of 300 leaves gaps of 15: the tabs start at x 75, 390 and
            // 705. They end at y 436, above the panels' 470.
            var b = UiBuilder.button<Button>(root, tabButtonName(i), new Rect(75 + i * 315, window.y + 190, 300, 96), captions[i], GamePalette.back, GamePalette.backBase, UiBuilder.middle);
            tabs.listButtonTab.Add(tabLook(b.sceneObject));
            b.onClick.addListener(() => tabs.onClickTab(index));
            // Sits on the tab's top right corner, 14 above it and 6 past its right edge (250 + 56
            // = 306 of 300).
            dots[i] = redDot(b.sceneObject, new Rect(250, -14, 56, 56));
        }
        popup.uiTab = tabs;

        // Daily and weekly share one panel class. The weekly one keeps progessMilestone null, and
        // PanelDailyQuest then skips its star bar steps.
        popup.panelDaily = questPanel(root, "PanelDaily", TimedCycle.Daily, dots[0], withStars: true);
        popup.panelWeekly = questPanel(root, "PanelWeekly", TimedCycle.Weekly, dots[1], withStars: false);
        popup.panelAchievement = achievementPanel(root, dots[2]);
        return root;
    }

    /// <summary>
    /// The rect counts from the parent, so a child keeps its place inside a row or panel wherever
    /// that one is put.
    /// </summary>
    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    /// <summary>
    /// The underline is inset 40 on each side and lies 8 below a 96 high tab; a 300 wide tab gets a
    /// mark of 220.
    /// </summary>
    static ItemNode tabLook(SceneObject tab)
    {
        var node = tab.addComponent<ItemNode>();
        var mark = child(tab, "Selected", new Rect(40, 104, tab.rectTransform!.sizeDelta.X - 80, 8));
        UiBuilder.image(mark, null, GamePalette.accent);
        node.itemPositive = mark;
        return node;
    }

    /// <summary>
    /// Starts hidden; the panel that holds it as itemAlarm switches it on in updateUi while at
    /// least one row is ready to claim.
    /// </summary>
    static SceneObject redDot(SceneObject parent, Rect rect)
    {
        var dot = child(parent, "RedDot", rect);
        UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), Color.white);
        dot.setActive(false);
        return dot;
    }

    /// <summary>
    /// The panels made here all cover the same area, so PopupQuest.onTabChanged has to keep just
    /// the chosen one active.
    /// </summary>
    static SceneObject panelRoot(SceneObject root, string name)
    {
        var panel = UiBuilder.node(root, name, panelArea, UiBuilder.middle);
        // takes the taps between the rows, which hide a milestone's bubble
        UiBuilder.image(panel, null, Color.white.withAlpha(0)).raycastTarget = true;
        return panel;
    }

    /// <summary>A scrolling column at <paramref name="local"/> inside the panel; the rows go under the returned content.</summary>
    static Transform list(SceneObject panel, Rect local)
    {
        var view = child(panel, "List", local);
        // Invisible, but it takes touches, so a drag that begins in a gap between rows can still
        // scroll the list.
        UiBuilder.image(view, null, Color.white.withAlpha(0)).raycastTarget = true;
        view.addComponent<RectMask>();
        var content = SceneObject.createUi("Content", view);
        var rt = content.rectTransform!;
        UiBuilder.placeInParent(rt, new Rect(0, 0, local.width, local.height));
        var layout = content.addComponent<VerticalLayoutGroup>();
        // Row highlights reach 8 past each edge, so 16 lets two neighbours meet without overlap,
        // and the padding of 8 keeps the first and last from being cut by the mask.
        layout.spacing = 16;
        layout.padding = new RectOffset(20, 20, 8, 8);
        // The layout only places the rows; they keep the size their own template sets.
        layout.childForceExpandHeight = false;
        layout.childControlHeight = false;
        layout.childControlWidth = false;
        layout.childAlignment = TextAnchor.UpperCenter;
        // The content grows with its rows, replacing the height given above. Four quest rows need
        // 16 + 4 * 190 + 3 * 16 = 824 and fit the daily list's 890; a fifth makes 1030 and it
        // scrolls.
        content.addComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.addComponent<ScrollRect>();
        scroll.content = rt;
        scroll.horizontal = false;
        scroll.vertical = true;
        return content.transform;
    }

    static PanelDailyQuest questPanel(SceneObject root, string name, TimedCycle cycle, SceneObject dot, bool withStars)
    {
        var obj = panelRoot(root, name);
        var panel = obj.addComponent<PanelDailyQuest>();
        // PanelQuest.init filters the quests by this cycle, and the countdown uses it to choose
        // between the end of the week and the end of the day.
        panel.timedCycle = cycle;
        panel.panelRoot = obj;
        panel.itemAlarm = dot;
        panel.textTimeLeft = UiBuilder.label(child(obj, "TimeLeft", new Rect(0, 0, panelArea.width, 60)), "", 38, GamePalette.screenTextMuted);
        // The list takes what the time line and the star bar leave. Daily starts at 70 + 330 = 400
        // and is 890 high, weekly starts at 70 and is 1220 high; both end at 1290.
        var top = 70f;
        var barHeight = withStars ? 330f : 0f;
        panel.layout = list(obj, new Rect(0, top + barHeight, panelArea.width, panelArea.height - top - barHeight));
        // Called by PanelQuest.init once per quest of this cycle. Without it init logs an error
        // for each quest and shows none.
        panel.itemTemplate = questRow;
        // the bar after the list, so a milestone's bubble draws over the rows
        if (withStars) panel.progessMilestone = starBar(obj, new Rect(0, top, panelArea.width, barHeight - 20));
        return panel;
    }

    static UiProgessionMilestoneQuest starBar(SceneObject panel, Rect local)
    {
        var obj = child(panel, "StarBar", local);
        UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        var bar = obj.addComponent<UiProgessionMilestoneQuest>();

        UiBuilder.image(child(obj, "StarIcon", new Rect(40, 60, 110, 110)), GameArt.load(GameArt.ui("star")), Color.white).preserveAspect = true;
        bar.textDailyQuestStarValue = UiBuilder.label(child(obj, "Stars", new Rect(20, 170, 150, 60)), "", 46, GamePalette.accent, bold: true);
        UiBuilder.label(child(obj, "StarsLabel", new Rect(0, 225, 190, 50)), GameText.get(TextKeys.questStarsToday), 26, GamePalette.screenTextMuted);

        const float barX = 200, barY = 108, barH = 34;
        var back = child(obj, "BarBack", new Rect(barX, barY, barWidth, barH));
        UiBuilder.image(back, GameArt.load(GameArt.ui("bar-back")), Color.white).type = ImageType.Sliced;
        var fill = UiBuilder.image(child(back, "Fill", new Rect(0, 0, barWidth, barH)), GameArt.load(GameArt.ui("bar-fill")), Color.white);
        // A filled image shows a share of the full-width sprite, so progress needs no resizing.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        bar.fillProgressBar = fill;

        var milestones = QuestProgress.listDailyMilestone;
        // The last milestone sets the scale, so the list must run in rising order or nodes would
        // land past the bar's end. The 1 only avoids indexing an empty list, for which the loop
        // below does nothing.
        var topStars = milestones.Count > 0 ? milestones[^1].requiredPoint : 1;
        foreach (var entry in milestones)
        {
            // With a last milestone of 100, one at 20 lands at 200 + 700 * 20 / 100 = 340 and the
            // last at 900, the bar's right end.
            var x = barX + barWidth * entry.requiredPoint / (float)topStars;
            // Subtracting 55, half a node's 110, centres the node on its point of the bar. Nodes
            // are added in listDailyMilestone's order, so an index means the same milestone in
            // both lists.
            bar.listMilestone.Add(milestoneNode(obj, new Vector2(x - 55, barY + barH / 2 - 55)));
        }
        return bar;
    }

    static ILvMilestoneReward milestoneNode(SceneObject parent, Vector2 at)
    {
        const float size = 110;
        var obj = child(parent, "Milestone", new Rect(at.X, at.Y, size, size));
        var node = obj.addComponent<ILvMilestoneReward>();
        var state = obj.addComponent<ItemNode3>();
        state.item1 = disc(obj, "Claimed", GamePalette.lockGrey);
        state.item2 = disc(obj, "Ready", GamePalette.buttonYellow);
        // Under the ready disc, so it shows and hides with that disc.
        var glow = child(state.item2, "Glow", new Rect(-20, -20, size + 40, size + 40));
        UiBuilder.image(glow, GameArt.load(GameArt.ui("selection")), GamePalette.accent).type = ImageType.Sliced;
        state.item3 = disc(obj, "Ahead", GamePalette.panelDark);
        node.nodeState = state;
        // Made after the three discs, so the icon draws over whichever is shown.
        var icon = child(obj, "Icon", new Rect(15, 15, size - 30, size - 30));
        icon.transform.localScale = new Vector3(iconScale(size + 10), iconScale(size + 10), 1);
        node.iconContainer = icon.transform;
        var check = child(state.item1, "Check", new Rect(55, 55, 60, 60));
        UiBuilder.image(check, GameArt.load(GameArt.ui("star")), Color.white);
        node.textMilestoneValue = UiBuilder.label(child(obj, "Required", new Rect(-20, size + 4, size + 40, 44)), "", 32, GamePalette.screenText, bold: true);

        var bubble = child(obj, "Bubble", new Rect(-45, size + 50, size + 90, 100));
        UiBuilder.image(bubble, GameArt.load(GameArt.ui("panel")), Color.white).type = ImageType.Sliced;
        node.textValueReward = UiBuilder.label(child(bubble, "Value", new Rect(0, 0, size + 90, 100)), "", 40, GamePalette.textDark, bold: true);
        node.groupReward = bubble;

        // The button sits on the node itself, so it works in each of the three states. Its image
        // is only a hit area, hence no colour transition.
        var hit = UiBuilder.image(obj, null, Color.white.withAlpha(0));
        hit.raycastTarget = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = hit;
        button.transition = SelectionTransition.None;
        button.onClick.addListener(node.onClick);
        return node;
    }

    /// <summary>The scale that shows a reward icon <paramref name="size"/> pixels wide.</summary>
    static float iconScale(float size) => size / ItemResourceTemplates.size;

    /// <summary>
    /// The 110 repeats milestoneNode's size; change both together, or the discs no longer match the
    /// hit area.
    /// </summary>
    static SceneObject disc(SceneObject parent, string name, Color color)
    {
        var obj = child(parent, name, new Rect(0, 0, 110, 110));
        UiBuilder.pill(obj, color, 110);
        return obj;
    }

    /// <summary>
    /// Makes an empty row: PanelQuest.init calls setData on it afterwards. Only the size is set, as
    /// the list's layout decides the position.
    /// </summary>
    static ItemQuest questRow(SceneObject layout)
    {
        var obj = SceneObject.createUi("ItemQuest", layout);
        obj.rectTransform!.sizeDelta = new Vector2(rowWidth, questRowHeight);
        var item = obj.addComponent<ItemQuest>();
        // Made before the back panel and 8 larger on each side, so only its rim shows around the
        // row.
        var glow = child(obj, "Highlight", new Rect(-8, -8, rowWidth + 16, questRowHeight + 16));
        UiBuilder.image(glow, GameArt.load(GameArt.ui("selection")), GamePalette.accent).type = ImageType.Sliced;
        item.animationDone = glow;
        UiBuilder.image(child(obj, "Back", new Rect(0, 0, rowWidth, questRowHeight)), GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;

        item.textTitle = UiBuilder.label(child(obj, "Title", new Rect(40, 22, 560, 54)), "", 40, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        item.textDescription = UiBuilder.label(child(obj, "Description", new Rect(40, 76, 560, 44)), "", 30, GamePalette.screenTextMuted, TextAnchor.MiddleLeft);
        item.progressBar = progress(obj, new Rect(40, 128, 440, 40));
        UiBuilder.image(child(obj, "Star", new Rect(500, 118, 56, 56)), GameArt.load(GameArt.ui("star")), Color.white);
        item.textAmount = UiBuilder.label(child(obj, "Stars", new Rect(556, 118, 100, 56)), "", 36, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);

        var claim = claimButton(obj, new Rect(660, 45, 230, 100));
        claim.onClick.addListener(item.onClickButtonClaim);
        item.buttonClaim = claim;
        // Same rect as the claim button, so the marker takes its place; it starts hidden.
        item.markerDone = doneMarker(obj, new Rect(660, 45, 230, 100), GameText.get(TextKeys.questDone));
        return item;
    }

    /// <summary>
    /// Built like questRow, with an icon and a level added. The button is 100 high in a row of 210,
    /// so y 55 centres it.
    /// </summary>
    static ILvAchievement achievementRow(SceneObject layout)
    {
        var obj = SceneObject.createUi("ILvAchievement", layout);
        obj.rectTransform!.sizeDelta = new Vector2(rowWidth, achievementRowHeight);
        var item = obj.addComponent<ILvAchievement>();
        var glow = child(obj, "Highlight", new Rect(-8, -8, rowWidth + 16, achievementRowHeight + 16));
        UiBuilder.image(glow, GameArt.load(GameArt.ui("selection")), GamePalette.accent).type = ImageType.Sliced;
        item.animationDone = glow;
        UiBuilder.image(child(obj, "Back", new Rect(0, 0, rowWidth, achievementRowHeight)), GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;

        var iconBack = child(obj, "IconBack", new Rect(30, 40, 130, 130));
        UiBuilder.pill(iconBack, GamePalette.windowBottom, 130);
        var icon = child(iconBack, "Icon", new Rect(15, 10, 100, 100));
        icon.transform.localScale = new Vector3(iconScale(100), iconScale(100), 1);
        item.iconContainer = icon.transform;
        item.textAmount = UiBuilder.label(child(iconBack, "Amount", new Rect(0, 96, 130, 40)), "", 30, GamePalette.screenText, bold: true);

        item.textTitle = UiBuilder.label(child(obj, "Title", new Rect(185, 20, 300, 54)), "", 38, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        // Starts where the title's box ends, at 185 + 300 = 485; a wider title box would run into
        // it.
        item.textLevel = UiBuilder.label(child(obj, "Level", new Rect(485, 20, 160, 54)), "", 28, GamePalette.accent, TextAnchor.MiddleRight);
        item.textDescription = UiBuilder.label(child(obj, "Description", new Rect(185, 76, 460, 44)), "", 30, GamePalette.screenTextMuted, TextAnchor.MiddleLeft);
        item.progressBar = progress(obj, new Rect(185, 136, 460, 40));

        var claim = claimButton(obj, new Rect(670, 55, 220, 100));
        claim.onClick.addListener(item.onClickButtonClaim);
        item.buttonClaim = claim;
        item.markerDone = doneMarker(obj, new Rect(670, 55, 220, 100), GameText.get(TextKeys.achievementMax));
        return item;
    }

    static PanelAchievement achievementPanel(SceneObject root, SceneObject dot)
    {
        var obj = panelRoot(root, "PanelAchievement");
        var panel = obj.addComponent<PanelAchievement>();
        panel.panelRoot = obj;
        panel.itemAlarm = dot;
        // No time line or star bar here, so the list fills the whole panel.
        panel.layout = list(obj, new Rect(0, 0, panelArea.width, panelArea.height));
        panel.itemTemplate = achievementRow;
        return panel;
    }

    /// <summary>The claim button as one object, greyed while there is nothing to claim.</summary>
    static Button claimButton(SceneObject row, Rect rect)
    {
        var claim = UiBuilder.buttonGroup<Button>(row, claimButtonName, rect, GameText.get(TextKeys.questClaim), GamePalette.play, GamePalette.playBase, UiBuilder.top);
        // The colour set is read, changed and assigned back, so the button's other states keep
        // their colours.
        var colors = claim.colors;
        colors.disabledColor = new Color(0.5f, 0.5f, 0.56f, 1f);
        claim.colors = colors;
        return claim;
    }

    static SliderText progress(SceneObject parent, Rect local)
    {
        var obj = child(parent, "Progress", local);
        UiBuilder.image(obj, GameArt.load(GameArt.ui("bar-back")), Color.white).type = ImageType.Sliced;
        var fill = UiBuilder.stretched(obj, "Fill");
        UiBuilder.image(fill, GameArt.load(GameArt.ui("bar-fill")), Color.white).type = ImageType.Sliced;
        var slider = obj.addComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        // Display only: the player can't drag it, and without a transition the disabled state
        // brings no tint.
        slider.interactable = false;
        slider.transition = SelectionTransition.None;
        // Made after the fill, so the numbers stay readable on top of it.
        var text = UiBuilder.label(child(obj, "Text", new Rect(0, 0, local.width, local.height)), "", 28, GamePalette.screenText, bold: true);
        var bar = obj.addComponent<SliderText>();
        bar.slider = slider;
        bar.textProgress = text;
        return bar;
    }

    /// <summary>
    /// The star's offset of 18 centres its 64 in a height of 100, which both callers pass. The
    /// caption starts after the star and stops 12 short of the right edge: a width of 230 leaves it
    /// 140.
    /// </summary>
    static SceneObject doneMarker(SceneObject parent, Rect rect, string caption)
    {
        var obj = child(parent, "MarkerDone", rect);
        UiBuilder.pill(obj, GamePalette.windowBottom, rect.height);
        UiBuilder.image(child(obj, "Star", new Rect(14, 18, 64, 64)), GameArt.load(GameArt.ui("star")), Color.white);
        UiBuilder.label(child(obj, "Text", new Rect(78, 0, rect.width - 90, rect.height)), caption, 38, GamePalette.accent, bold: true);
        obj.setActive(false);
        return obj;
    }
}
