/*
 * Builds the lobby's five pages side by side in the paged view's content. pageViews makes each
 * through page, which gives it its place, title and NotificationNode, and then passes it to the
 * page's own function to be filled; that function returns the same view for the panel's list.
 * Hero, relic, research and shop leave most of their content to template classes, while worldPage
 * lays out its own buttons. Red dots inside a page reach the page bar through nodes added below
 * the page's NotificationNode.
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
    public const string stagesButtonName = "ButtonStages";
    public const string travelButtonName = "ButtonTravel";

    /// <summary>The five pages in page order; only the first is active until the panel opens the world page.</summary>
    static void pageViews(SceneObject content, LobbyMainPanel panel)
    {
        // The index given to page must equal the view's place in this list: it sets the x position
        // and the title, and pageBar pairs its buttons with the list by the same number.
        panel.pageViews.Add(heroPage(page<PageHero>(content, 0)));
        panel.pageViews.Add(relicPage(page<PageRelic>(content, 1)));
        panel.pageViews.Add(worldPage(page<PageWorld>(content, 2)));
        panel.pageViews.Add(researchPage(page<PageResearch>(content, 3)));
        panel.pageViews.Add(shopPage(page<PageShop>(content, 4)));
    }

    /// <summary>
    /// Page index starts at index times the frame width, so the world page, index 2, is at x 2160
    /// on a 1080-wide frame. The object is named after the view's type, which makes a type name
    /// such as PageWorld the name to look it up by.
    /// </summary>
    static T page<T>(SceneObject content, int index) where T : LobbyPageView, new()
    {
        var obj = SceneObject.createUi(typeof(T).Name, content);
        UiBuilder.placeInParent(obj.rectTransform!, new Rect(index * DesignFrame.width, 0, DesignFrame.width, pageHeight));
        // Added here for every page because shopPage, dailyRewardEntrance and questButton fetch it
        // without a null check, and pageBar ties the page's dot to it.
        obj.addComponent<NotificationNode>();
        if (index != 0) obj.setActive(false);
        var view = obj.addComponent<T>();
        UiBuilder.label(UiBuilder.node(obj, "Title", new Rect(0, 40, 1080, 100)), GameText.get(TextKeys.lobbyPageTitle(index)), 72, GamePalette.accent, bold: true);
        return view;
    }

    static Text line(SceneObject parent, string name, float y, string text) =>
        UiBuilder.label(UiBuilder.node(parent, name, new Rect(90, y, 900, 80)), text, 44, GamePalette.screenTextMuted);

    static T laterPage<T>(T view, string laterKey) where T : LobbyPageView
    {
        line(view.sceneObject, "Later", 640, GameText.get(laterKey));
        return view;
    }

    static PageRelic relicPage(PageRelic view)
    {
        RelicPageTemplate.build(view.sceneObject);
        return view;
    }

    /// <summary>
    /// The sub-page is built before the tab, since the tab's component needs it as subLayout. It
    /// starts at y 310, exactly where the tab's underline ends (190 + 112 + 8), and stops 10 short
    /// of the page's bottom.
    /// </summary>
    static PageHero heroPage(PageHero view)
    {
        var obj = view.sceneObject;
        var sub = UiBuilder.node(obj, "SubHero", new Rect(0, 310, 1080, pageHeight - 320));
        view.subPageHero = HeroPageTemplate.build(sub);
        var tabButton = UiBuilder.button<Button>(obj, "TabHeroes", new Rect(340, 190, 400, 100), GameText.get(TextKeys.lobbyTabHeroes), GamePalette.back, GamePalette.backBase, UiBuilder.top);
        var tab = tabButton.sceneObject.addComponent<ButtonHeroTab>();
        tab.subLayout = view.subPageHero;
        tab.nodeTab = tabNode(tabButton.sceneObject);
        tabButton.onClick.addListener(tab.onClick);
        return view;
    }

    /// <summary>A tab's selected look: an underline shown while selected.</summary>
    static ItemNode tabNode(SceneObject tab)
    {
        var node = tab.addComponent<ItemNode>();
        var mark = SceneObject.createUi("Selected", tab);
        // Inset 60 on both sides and 12 below a 100-high tab: a 400-wide tab gets a 280-wide mark,
        // a 300-wide one 180. The width comes from sizeDelta, so the tab's anchors must not be
        // stretched horizontally.
        UiBuilder.placeInParent(mark.rectTransform!, new Rect(60, 112, tab.rectTransform!.sizeDelta.X - 120, 8));
        UiBuilder.image(mark, null, GamePalette.accent);
        node.itemPositive = mark;
        return node;
    }

    /// <summary>
    /// Tab order is fixed by captions: 0 research, 1 pandora, 2 talents. The same number is the
    /// tab's place in listButtonTab and the argument of onClickTab, so a new tab has to keep all of
    /// them in step.
    /// </summary>
    static PageResearch researchPage(PageResearch view)
    {
        var obj = view.sceneObject;
        var tabs = obj.addComponent<UiButtonTab>();
        string[] captions = [GameText.get(TextKeys.lobbyTabResearch), GameText.get(TextKeys.lobbyTabPandora), GameText.get(TextKeys.lobbyTabTalents)];
        for (var i = 0; i < captions.Length; i++)
        {
            // A copy per pass, because the lambda captures the variable and not its value. With i
            // itself, every tab would call onClickTab(3) once the loop had ended.
            var index = i;
            // Tabs start at x 60, 390 and 720, and the last ends at 1020, leaving 60 free on
            // either side of a 1080-wide page.
            var b = UiBuilder.button<Button>(obj, "Tab" + i, new Rect(60 + i * 330, 170, 300, 100), captions[i], GamePalette.back, GamePalette.backBase, UiBuilder.top);
            tabs.listButtonTab.Add(tabNode(b.sceneObject));
            b.onClick.addListener(() => tabs.onClickTab(index));
        }
        view.uiTab = tabs;
        view.listGroupAbility.Add(ResearchPageTemplate.abilities(obj, pageHeight));
        view.listGroupPandora.Add(ResearchPageTemplate.stair(obj, pageHeight));
        // The talent tree gets the height left below groupTop, and the page's NotificationNode as
        // well, which the other two groups are not given.
        view.listGroupTalent.Add(TalentTreeTemplate.build(obj, ResearchPageTemplate.groupTop, pageHeight - ResearchPageTemplate.groupTop, obj.getComponent<NotificationNode>()));
        return view;
    }

    /// <summary>
    /// The shop: the free-ad ticket counter over the package list. The page's red dot lights while a free-ad ticket
    /// can be earned or a package card has something free (each is a node below the page).
    /// </summary>
    static PageShop shopPage(PageShop view)
    {
        var obj = view.sceneObject;
        var counter = UiResourceView.build<UiResourceFreeAdTicket>(obj, new Rect(390, 200, 300, 92), GameArt.load(GameArt.icon(RewardType.FreeAdTicket)), withPlus: true, out _);
        var dot = SceneObject.createUi("RedDot", counter.sceneObject);
        UiBuilder.placeInParent(dot.rectTransform!, new Rect(270, -10, 40, 40));
        UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
        dot.setActive(false);
        // The counter and the node below share this one dot, so both hold a reference to the
        // object that shows or hides it.
        counter.redNotice = dot;
        var node = counter.sceneObject.addComponent<NotificationNode>();
        node.iconAlarm = dot;
        view.getComponent<NotificationNode>()!.addSubNode(node);
        freeDiamondButton(view);
        // Starting at 320 keeps the list clear of the counter, which ends at y 292, and of the
        // free-diamond button, which ends at 300.
        ShopPageTemplate.build(view, 320, pageHeight - 10);
        return view;
    }

    public const string dailyRewardButtonName = "ButtonDailyReward";

    /// <summary>The daily reward's entrance at the world page's top left; its red dot is a node below the page.</summary>
    static void dailyRewardEntrance(SceneObject obj, PageWorld view)
    {
        // Covers x 700 to 930 and y 36 to 136 of the page, so it ends above the stage map, which
        // starts at 170.
        var daily = UiBuilder.buttonGroup<Button>(obj, dailyRewardButtonName, new Rect(700, 36, 230, 100), GameText.get(TextKeys.lobbyDailyReward), GamePalette.buttonYellow, GamePalette.goldDeep, UiBuilder.top);
        daily.onClick.addListener(daily.sceneObject.addComponent<MetaDailyReward>().onClick);
        var dot = SceneObject.createUi("RedDot", daily.sceneObject);
        UiBuilder.placeInParent(dot.rectTransform!, new Rect(196, -12, 44, 44));
        UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
        dot.setActive(false);
        var node = daily.sceneObject.addComponent<NotificationNode>();
        node.iconAlarm = dot;
        // Makes the button's node a child of the page's node, the one whose iconAlarm pageBar sets
        // to the world button's dot.
        view.getComponent<NotificationNode>()!.addSubNode(node);
    }

    /// <summary>
    /// Stacks the page from top to bottom: map 170 to 850, stage label 880 to 960, Play 990 to
    /// 1170, stages and travel 1230 to 1350, offers from 1372. The gaps are as small as 20, so
    /// making one part taller means moving those below it.
    /// </summary>
    static PageWorld worldPage(PageWorld view)
    {
        var obj = view.sceneObject;
        // Read once, while the page is built: the map and the stage label both come from this one
        // info, so they agree with each other but are not refreshed here if the stage to play
        // changes later.
        var info = StageProgress.getStageInfo(ButtonPlay.stageIndexToPlay);
        LobbyStageMapTemplate.build(obj, new Rect(100, 170, 880, 680), info.mapIndex);
        UiBuilder.label(UiBuilder.node(obj, "Stage", new Rect(0, 880, 1080, 80)), GameText.format(TextKeys.lobbyStageFormat, info.stageId), 54, GamePalette.accent, bold: true);

        var play = UiBuilder.button<Button>(obj, playButtonName, new Rect(250, 990, 580, 180), playCaption, GamePalette.play, GamePalette.playBase, UiBuilder.top);
        play.onClick.addListener(play.sceneObject.addComponent<ButtonPlay>().onClick);

        questButton(view);

        var stages = UiBuilder.button<Button>(obj, stagesButtonName, new Rect(220, 1230, 310, 120), GameText.get(TextKeys.lobbyStages), GamePalette.back, GamePalette.backBase, UiBuilder.top);
        stages.onClick.addListener(stages.sceneObject.addComponent<UiButtonSelectStage>().onClick);
        dailyRewardEntrance(obj, view);
        var travel = UiBuilder.button<Button>(obj, travelButtonName, new Rect(550, 1230, 310, 120), GameText.get(TextKeys.lobbyTravel), GamePalette.back, GamePalette.backBase, UiBuilder.top);
        travel.onClick.addListener(travel.sceneObject.addComponent<MetaTravel>().onClick);
        offerRow(obj);
        gamesButtons(obj);
        return view;
    }
}
