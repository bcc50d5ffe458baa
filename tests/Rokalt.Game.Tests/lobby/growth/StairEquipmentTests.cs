/*
 * Tests two list views that are filled from data: the stair of win rewards and the equipment
 * popup. The stair tests set the rewards, build the stair and check how many rungs appear, their
 * win counts and in which holders they sit. The equipment tests hand a list to setData and check
 * the items, the selected one and the attribute rows of the effect panel. Both views have to cope
 * with empty data.
 */
using Rokalt.Game.Tests.Data.Heroes;

namespace Rokalt.Game.Tests.Lobby.Growth;

/// <summary>The win stair's rungs and the equipment list with its attribute rows.</summary>
public sealed class StairEquipmentTests : HeroDataTest
{
    public StairEquipmentTests()
    {
        GameArt.registerAll();
        startModules();
    }

    [Theory]
    // rewards in the data: rungs shown (the stair has a place for each reward it is given)
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void theStairShowsARungPerRewardTheFirstAtTheBottom(int rewards, int rungs)
    {
        // Set before the stair is built, as the stair is filled from these assets. The amounts are
        // 100, 200, 300 and so on, one reward for each rung.
        assets.listLobbyStair = Enumerable.Range(0, rewards).Select(i => new LobbyStairAsset { reward = new PackageItem(RewardType.Gold, 100 * (i + 1), 0) }).ToList();
        var stair = host.runtime.build(() =>
        {
            var page = SceneObject.createUi("Page");
            ResearchPageTemplate.stair(page, 1540);
            return page.getComponentInChildren<UiLobbyStair>()!;
        });
        host.step(2);

        Assert.Equal(rungs, stair.listItem.Count);
        // A rung stands for every third win: rung 0 shows 3, rung 1 shows 6 and rung 2 shows 9.
        Assert.Equal(Enumerable.Range(0, rungs).Select(i => (3 * i + 3).ToString()), stair.listItem.Select(r => r.textNumWin!.text));
        // The holders are listed from top to bottom and the rungs from bottom to top, so the first
        // rung sits in the last holder.
        if (rungs > 0) Assert.Same(stair.listItemHolderReversed[^1].sceneObject, stair.listItem[0].sceneObject.parent);
    }

    [Fact]
    public void moreHoldersThanRewardsLeavesTheTopHoldersEmpty()
    {
        var stair = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("Stair");
            // Put together by hand, because the page's own template makes a place for each reward
            // and so never has holders to spare.
            var s = obj.addComponent<UiLobbyStair>();
            for (var i = 0; i < 4; i++) s.listItemHolderReversed.Add(SceneObject.createUi("Holder" + i, obj).addComponent<ItemStairHolder>());
            s.listStairAsset = [new LobbyStairAsset { reward = new PackageItem(RewardType.Gold, 10, 0) }, new LobbyStairAsset { reward = new PackageItem(RewardType.Diamond, 5, 0) }];
            // A bare object under the holder is enough as a rung, and it lets childCount tell
            // which holders were filled.
            s.stairItemTemplate = holder => SceneObject.createUi("Rung", holder).addComponent<ItemLobbyStair>();
            return s;
        });
        host.step(2);
        Assert.Equal(2, stair.listItem.Count);
        // Filling starts at the end of the reversed list, so the two rewards take the last two
        // holders and the first two stay empty.
        Assert.Equal(new[] { 0, 0, 1, 1 }, stair.listItemHolderReversed.Select(h => h.sceneObject.childCount));
    }

    /// <summary>
    /// Makes one buff of a plain amount, not a percentage, for each stat given; the order of the
    /// stats is the order expected in the rows.
    /// </summary>
    static EquipmentAsset equipment(int id, params (SpellStatType stat, float value)[] buffs) => new()
    {
        id = id,
        displayName = "Equipment " + id,
        description = "Effect " + id,
        listBuffFormation = buffs.Select(b => new BuffFormation(BuffType.SpellStat, b.value, false, new BuffAffectedTarget { affectedStat = b.stat })).ToList(),
    };

    /// <summary>
    /// The template is registered before the popup is built. The list is still empty on return, and
    /// each test fills it with setData.
    /// </summary>
    PopupListEquipment list()
    {
        PopupListEquipmentTemplate.register();
        var popup = host.runtime.build(() => PopupListEquipmentTemplate.build().getComponent<PopupListEquipment>()!);
        host.step(1);
        return popup;
    }

    [Fact]
    public void withoutEquipmentTheListShowsItsEmptyLook()
    {
        var popup = list();
        // No list at all must be handled like an empty one.
        popup.setData(null);
        Assert.False(popup.nodePanelEffect_NoEquipment!.isPositive());
        Assert.Empty(popup.listItem);
    }

    [Fact]
    public void theFirstItemIsSelectedAndTheEffectPanelShowsOneAttributeRowPerStat()
    {
        var popup = list();
        // The null entry in the middle is skipped: three entries give two items, so item 1 in the
        // list is equipment 2.
        popup.setData([equipment(1, (SpellStatType.Defense, 2), (SpellStatType.MaxHp, 30)), null, equipment(2, (SpellStatType.Defense, 5))]);

        Assert.Equal(2, popup.listItem.Count);
        Assert.True(popup.nodePanelEffect_NoEquipment!.isPositive());
        var panel = popup.panelEquipmentEffect!;
        Assert.Equal(("Equipment 1", "Effect 1"), (panel.textName!.text, panel.textEffect!.text));
        // Only active rows are compared, since the panel may keep hidden ones for later use.
        var shown = panel.listAttribute.Where(r => r.sceneObject.activeSelf).ToList();
        Assert.Equal(new[] { SpellStatType.Defense, SpellStatType.MaxHp }, shown.Select(r => r.statType));
        Assert.Equal(new[] { "2", "30" }, shown.Select(r => r.textValue!.text));

        popup.listItem[1].onClick();

        Assert.Equal(new[] { false, true }, popup.listItem.Select(i => i.markerSelecting!.activeSelf));
        // Equipment 2 has one stat where equipment 1 had two, so a row left over from the first
        // selection must be hidden.
        Assert.Single(panel.listAttribute, r => r.sceneObject.activeSelf);
        Assert.Equal("Equipment 2", panel.textName.text);
    }
}
