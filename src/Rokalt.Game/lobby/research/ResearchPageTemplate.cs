/*
 * Builds two groups of the research page in code: the ability grid with its info panel, and the
 * win stair. Each builder places its group below the page's top strip, creates the behaviours and
 * fills their fields with the texts, buttons and markers they drive, then returns the group. The
 * ability panel is complete when returned. The stair gets just its empty places and a rung
 * factory; UiLobbyStair calls that factory when it starts and fills the rungs with data.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The research page's groups, built in code: the ability grid with its panel, the talent tree and the win stair,
/// each a group the page's tabs switch.
/// </summary>
public static class ResearchPageTemplate
{
    public const string learnButtonName = "ButtonLearn";
    /// <summary>
    /// The height kept free above the groups; they take the rest of the page, pageHeight - 300.
    /// </summary>
    public const float groupTop = 300;
    /// <summary>
    /// Spaces the places, sizes the rungs and gives the scroll content its height, so the three
    /// stay in step when it changes.
    /// </summary>
    public const float stairRowHeight = 190;

    /// <summary>The ability grid and its panel.</summary>
    public static SceneObject abilities(SceneObject page, float pageHeight)
    {
        var group = child(page, "GroupAbility", new Rect(0, groupTop, 1080, pageHeight - groupTop));
        var sub = group.addComponent<PageResearchSubAbility>();
        // Must come before the prefab is fetched on the next line, so that the template is there
        // to be found.
        ResearchGridTemplate.register();
        var grid = AssetPaths.getPrefabUiListItemAbility()?.instantiate(group);
        // 980 wide with 50 on either side fills the 1080 group. Starting at -20 the grid ends at
        // 960, just above the panel at 965. If no prefab came back, the group is built without a
        // grid.
        if (grid?.rectTransform is { } rt) UiBuilder.placeInParent(rt, new Rect(50, -20, ResearchGridTemplate.size, ResearchGridTemplate.size));

        var panelObject = child(group, "PanelAbilityInfo", new Rect(60, 965, 960, 250));
        UiBuilder.image(panelObject, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        var panel = panelObject.addComponent<PanelAbilityInfo>();
        panel.textHint = UiBuilder.label(child(panelObject, "Hint", new Rect(0, 0, 960, 250)), GameText.get(TextKeys.researchPickHint), 40, GamePalette.screenTextMuted);
        panel.textEffect = UiBuilder.label(child(panelObject, "Effect", new Rect(40, 20, 880, 64)), "", 46, GamePalette.accent, bold: true);
        var price = child(panelObject, "Price", new Rect(40, 92, 880, 56));
        UiBuilder.image(child(price, "BeanIcon", new Rect(150, 0, 60, 60)), GameArt.load(GameArt.icon(RewardType.RedBean)), Color.white).preserveAspect = true;
        panel.textAbilityPointPrice = UiBuilder.label(child(price, "Points", new Rect(220, 0, 200, 60)), "", 40, Color.white, TextAnchor.MiddleLeft, bold: true);
        UiBuilder.image(child(price, "GoldIcon", new Rect(460, 0, 60, 60)), GameArt.load(GameArt.icon(RewardType.Gold)), Color.white).preserveAspect = true;
        panel.textGoldPrice = UiBuilder.label(child(price, "Gold", new Rect(530, 0, 260, 60)), "", 40, Color.white, TextAnchor.MiddleLeft, bold: true);
        panel.groupPrice = price;
        panel.buttonLearn = LobbyViews.button(panelObject, learnButtonName, new Rect(330, 158, 300, 76), GameText.get(TextKeys.researchLearn), GamePalette.play, GamePalette.playBase, panel.onClickButtonLearn);
        // Shares the row of the learn button (y 158, height 76), so the two overlap if both are
        // active.
        panel.textState = UiBuilder.label(child(panelObject, "State", new Rect(0, 158, 960, 76)), "", 40, GamePalette.screenTextMuted, bold: true);
        // Hiding the price object takes both icons and both numbers with it. The hint is left out
        // of the list, so it is what the panel shows at first; the effect text is switched on
        // again below, but empty.
        foreach (var o in new[] { panel.textEffect.sceneObject, price, panel.buttonLearn.sceneObject, panel.textState.sceneObject }) o.setActive(false);
        // the panel's parts show once a node is picked
        panel.textEffect.sceneObject.setActive(true);
        panel.textEffect.text = "";
        sub.panelAbilityInfo = panel;
        return group;
    }

    /// <summary>The win stair: a scrolling column of rungs, zigzagging left and right, the first at the bottom.</summary>
    public static SceneObject stair(SceneObject page, float pageHeight)
    {
        var group = child(page, "GroupStair", new Rect(0, groupTop, 1080, pageHeight - groupTop));
        var stairs = PersistenceAsset.instance?.listLobbyStair ?? new List<LobbyStairAsset>();
        var view = LobbyViews.scrollView(group, "Stair", new Rect(90, 0, 900, pageHeight - groupTop - 20), stairs.Count * stairRowHeight, out var content);
        var stair = content.addComponent<UiLobbyStair>();
        // A copy, so that changes to the stair's list don't reach the shared data asset.
        stair.listStairAsset = new List<LobbyStairAsset>(stairs);
        for (var i = 0; i < stairs.Count; i++)
        {
            // Places run from the top down, while UiLobbyStair fills them from the end: with 10
            // rewards, the first goes to Holder9 at y 1710. Even places span 60 to 560 and odd
            // ones 340 to 840, which leaves 60 free on both sides of the 900 wide column.
            var holderObject = child(content, "Holder" + i, new Rect(i % 2 == 0 ? 60 : 340, i * stairRowHeight, 500, stairRowHeight));
            var holder = holderObject.addComponent<ItemStairHolder>();
            holder.scaleX = i % 2 == 0 ? 1 : -1;
            stair.listItemHolderReversed.Add(holder);
        }
        // Has to be set before the stair starts, since a place without a template is skipped. No
        // hero template is given, so hero rewards use this rung as well.
        stair.stairItemTemplate = rung;
        // the view opens at the bottom, on the first rungs
        if (view.getComponent<ScrollRect>() is { } scroll) scroll.verticalNormalizedPosition = 0;
        return group;
    }

    static ItemLobbyStair rung(SceneObject holder)
    {
        // 10 free above and below, so neighbouring rungs stand 20 apart.
        var obj = child(holder, "Rung", new Rect(0, 10, 500, stairRowHeight - 20));
        var item = obj.addComponent<ItemLobbyStair>();
        var plank = child(obj, "Plank", new Rect(0, 0, 500, stairRowHeight - 20));
        UiBuilder.pill(plank, GamePalette.windowTop, stairRowHeight - 20);
        // mirrored about its middle, so it stays under its rung
        var prt = plank.rectTransform!;
        prt.pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot from the top-left corner to the middle would shift the plank by half
        // its size; adding (250, -85) puts it back.
        prt.anchoredPosition += new Vector2(prt.sizeDelta.X / 2, -prt.sizeDelta.Y / 2);
        // The plank alone is listed for mirroring, so the win count and the claimed text are not
        // turned round.
        item.listScaler.Add(plank.transform);

        var flag = child(obj, "Flag", new Rect(20, 25, 120, 120));
        var on = child(flag, "Reached", new Rect(0, 0, 120, 120));
        UiBuilder.pill(on, GamePalette.accent, 120);
        var off = child(flag, "Waiting", new Rect(0, 0, 120, 120));
        UiBuilder.pill(off, GamePalette.barBack, 120);
        var flagNode = flag.addComponent<ItemNode>();
        flagNode.itemPositive = on;
        flagNode.itemNegative = off;
        item.nodeFlagActive = flagNode;
        item.textNumWin = UiBuilder.label(child(flag, "Wins", new Rect(0, 0, 120, 120)), "", 52, Color.white, bold: true);

        var reward = child(obj, "Reward", new Rect(180, 20, 130, 130));
        var icons = child(reward, "Icons", new Rect(0, 0, 130, 130));
        // The scale sits on an inner object, so the icons shrink while the reward slot keeps its
        // 130 square.
        icons.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        var slot = reward.addComponent<UiItemResource>();
        slot.iconContainer = icons.transform;

        var chest = child(obj, "Chest", new Rect(330, 40, 150, 90));
        var opened = child(chest, "Claimed", new Rect(0, 0, 150, 90));
        UiBuilder.label(opened, GameText.get(TextKeys.stairClaimed), 32, GamePalette.screenTextMuted, bold: true);
        var closed = child(chest, "Closed", new Rect(20, 0, 90, 90));
        UiBuilder.image(closed, GameArt.load(GameArt.ui("star")), Color.white).preserveAspect = true;
        var chestNode = chest.addComponent<ItemNode>();
        // Positive is the claimed text and negative the closed chest, in the same order as the
        // flag's reached and waiting faces.
        chestNode.itemPositive = opened;
        chestNode.itemNegative = closed;
        item.nodeChestOpened = chestNode;
        item.markerReadyClaim = child(obj, "Ready", new Rect(440, 10, 44, 44));
        UiBuilder.image(item.markerReadyClaim, GameArt.load(GameArt.ui("badge")), GamePalette.buttonGreen);
        item.uiReward = slot;
        LobbyViews.tapArea(obj, item.onClick);
        return item;
    }

    static SceneObject child(SceneObject parent, string name, Rect local) => LobbyViews.child(parent, name, local);
}
