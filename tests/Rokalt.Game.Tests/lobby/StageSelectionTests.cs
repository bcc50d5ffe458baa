/*
 * Tests the stage browser and the world map without loading a scene, by building their templates
 * and calling the click handlers directly. Progress comes from StageProgress and is set before
 * browser() or map(), because both are built from it. The browser tests follow the shown stage
 * index to the buttons, the map preview and the cost of a raid. The map tests cover the chests,
 * which pay once, and the static selected node, which has to go when its map is destroyed.
 */
namespace Rokalt.Game.Tests.Lobby;

/// <summary>The stage browser's buttons by progress, its map preview, the raid of a cleared stage, and the world map's nodes and chests.</summary>
public sealed class StageSelectionTests : GameTest
{
    /// <summary>
    /// The two host steps let the new popup fill its panel before it is read or clicked.
    /// </summary>
    PanelSelectStageV2 browser()
    {
        var popup = host.runtime.build(() => PopupSelectStageV2Template.build().getComponent<PopupSelectStageV2>()!);
        host.step(2);
        return popup.panelSelectStage!;
    }

    [Theory]
    [InlineData(0, null, 0, false, false, false)]
    [InlineData(5, null, 5, true, false, false)] // the current stage has no raid
    [InlineData(5, 3, 3, true, true, true)]
    [InlineData(100, null, 99, true, false, true)] // all cleared: the last stage, nothing after it
    [InlineData(120, 99, 99, true, false, true)]
    public void theBrowserShowsPrevNextAndRaidByTheReachedStage(int reached, int? stepTo, int shown, bool prev, bool next, bool raid)
    {
        StageProgress.setReached(reached);
        var panel = browser();
        // The browser opens on the reached stage, so the case walks back until the wanted index
        // shows.
        if (stepTo is { } target)
            while (panel.stageInfo.stageIndex > target) panel.onClickButtonPrevStage();

        Assert.Equal(shown, panel.stageInfo.stageIndex);
        Assert.Equal((prev, next, raid), (panel.buttonPrevStage!.activeSelf, panel.buttonNextStage!.activeSelf, panel.buttonRaid!.sceneObject.activeSelf));
        // The index counts from zero and the title from one, so index 99 reads as stage 100.
        Assert.Equal(GameText.format(TextKeys.lobbyStageFormat, shown + 1), panel.textStage!.text);
        Assert.Equal("5", panel.buttonEnter!.sceneObject.findDeep("StaminaAmount")!.getComponent<Text>()!.text);
    }

    [Fact]
    public void thePreviewIsRebuiltOnlyWhenTheStageIsOnAnotherMap()
    {
        // A map holds 15 stages, so index 17 lies on map 17 / 15 = 1. Steps back to 16 and 15 stay
        // there; 14 / 15 = 0 is the first to need a new preview.
        StageProgress.setReached(17);
        var panel = browser();
        Assert.Equal((1, 1), (panel.shownMapIndex, panel.previewBuilds));

        panel.onClickButtonPrevStage();
        panel.onClickButtonPrevStage();
        Assert.Equal((15, 1, 1), (panel.stageInfo.stageIndex, panel.shownMapIndex, panel.previewBuilds));

        panel.onClickButtonPrevStage();
        // The step lets the old preview go before the container's living children are counted.
        host.step();
        Assert.Equal((0, 2), (panel.shownMapIndex, panel.previewBuilds));
        Assert.Single(panel.mapPreviewContainer!.sceneObject.getChildren(), c => c.isAlive());
        Assert.Equal(15, panel.mapPreviewContainer.getComponentInChildren<ILvStageMap>()!.listNodeStage.Count);
    }

    public static TheoryData<int, int, bool, bool> raids => new()
    {
        { 1, 5, true, true },
        { 1, 4, true, false }, // tickets but too little stamina
        { 0, 30, true, false },
        { 1, 30, false, false }, // a stage with nothing to give spends nothing
    };

    [Theory]
    [MemberData(nameof(raids))]
    public void aRaidSpendsATicketAndStaminaOnlyWhenItCanGrantSomething(int tickets, int stamina, bool stageHasRewards, bool raided)
    {
        // The asset's number is one above the stage index, so this replaces the rewards of index
        // 2, the stage raided below.
        Engine.Resources.register($"{AssetPaths.stageFolder}/3", new StageAsset
        {
            playerCount = 2,
            reward = stageHasRewards ? [new PackageItem(RewardType.Gold, 300, 0)] : [],
        });
        StageProgress.setReached(5);
        RaidTicketResource.setValue(tickets, true);
        Stamina.setStamina(stamina);
        var panel = browser();
        while (panel.stageInfo.stageIndex > 2) panel.onClickButtonPrevStage();

        panel.onClickButtonRaid();

        // A raid costs one ticket and 5 stamina and pays 300 coins. Otherwise all three values
        // must be untouched, so nothing may be spent before the conditions are checked.
        Assert.Equal(raided ? (tickets - 1, stamina - 5, 300) : (tickets, stamina, 0), (RaidTicketResource.value, Stamina.stamina, CoinResource.value));
    }

    ILvStageMap map(int mapIndex)
    {
        var parent = SceneObject.createUi("Parent");
        return host.runtime.build(() => LobbyStageMapTemplate.build(parent, new Rect(0, 0, 880, 680), mapIndex));
    }

    [Theory]
    [InlineData(5, false, 2, true, 300)] // cleared, not claimed yet: the third stage's chest gives 300
    [InlineData(5, true, 2, false, 0)] // claimed before
    [InlineData(2, false, 2, false, 0)] // the current stage is not cleared
    [InlineData(0, false, 4, false, 0)] // locked
    public void aStageChestGivesItsDiamondsOnlyOnceAndOnlyForAClearedStage(int reached, bool claimedBefore, int stageIndex, bool grants, int diamonds)
    {
        StageProgress.setReached(reached);
        if (claimedBefore) StageProgress.setStageChestClaimed(stageIndex);
        var node = map(0).listNodeStage[stageIndex];

        // The second click must find the chest claimed, so the diamonds stay at 300 and do not
        // double.
        node.onClickToClaimReward();
        node.onClickToClaimReward();

        Assert.Equal(diamonds, DiamondResource.value);
        Assert.Equal(grants || claimedBefore, StageProgress.isStageChestClaimed(stageIndex));
        // item3 is the chest's picture for State3, the claimed state, and must be active exactly
        // in that state.
        Assert.Equal(node.chestState == TriState.State3, node.nodeRewardChest!.item3!.activeSelf);
        if (grants) Assert.Equal(TriState.State3, node.chestState);
    }

    [Fact]
    public void claimingAStageChestLeavesTheLaddersRoundChestOfTheSameNumberAlone()
    {
        // Both kinds of chest are numbered alike, so their claims must be stored apart.
        StageProgress.setReached(5);
        map(0).listNodeStage[3].onClickToClaimReward();

        Assert.True(StageProgress.isStageChestClaimed(3));
        Assert.False(StageProgress.isProgressChestClaimed(3));
    }

    [Fact]
    public void oneNodeOfTheMapIsSelectedAtATimeAndTheSelectionGoesWithItsMap()
    {
        var stageMap = map(0);
        var (a, b) = (stageMap.listNodeStage[0], stageMap.listNodeStage[1]);

        a.onClick();
        b.onClick();
        Assert.Equal((false, true), (a.markerSelected!.activeSelf, b.markerSelected!.activeSelf));
        Assert.Same(b, ILvNodeStage.selectedNode);
        // A click on the selected node clears the selection instead of keeping it.
        b.onClick();
        Assert.Null(ILvNodeStage.selectedNode);
        Assert.False(b.markerSelected.activeSelf);

        a.onClick();
        // The selection is static and would outlive the map, so destroying the map has to clear
        // it; the step lets that take effect.
        stageMap.sceneObject.destroy();
        host.step();
        Assert.Null(ILvNodeStage.selectedNode);
    }
}
