/*
 * Drives the raid popup against shared static state: the dungeon progress and the ticket and
 * reward resources. Where the popup is built alone, a test initialises the progress, writes the
 * cleared wave or the tickets, and only then calls the raid helper, which builds the popup and
 * gives it its dungeon type. The count is then moved one step at a time through the popup's own
 * click handlers, and the outcome is read back from the resources. The last test starts from the
 * loading scene instead and reaches the same popup by taps.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The dungeon raid: the ticket count stays within the tickets owned, a raid grants within its range or spends nothing, and the way there from the stage selection.</summary>
public sealed class DungeonRaidTests : SceneTest
{
    PopupRaidDungeon raid(DungeonType type)
    {
        var popup = host.runtime.build(() => PopupRaidDungeonTemplate.build().getComponent<PopupRaidDungeon>()!);
        popup.setData(type);
        return popup;
    }

    /// <summary>
    /// The Soul dungeon's tickets are held by DiamondDungeonTicketResource, so the type's name does
    /// not lead to its resource. A type other than Gold or Soul falls through to the Time tickets.
    /// </summary>
    static void tickets(DungeonType type, int count)
    {
        switch (type)
        {
            case DungeonType.Gold: GoldDungeonTicketResource.setValue(count, true); break;
            case DungeonType.Soul: DiamondDungeonTicketResource.setValue(count, true); break;
            default: TimeDungeonTicketResource.setValue(count, true); break;
        }
    }

    [Fact]
    public void theCountStaysBetweenNoneAndTheTicketsOwned()
    {
        DungeonProgress.instance.init();
        tickets(DungeonType.Gold, 2);
        var popup = raid(DungeonType.Gold);

        // A step down must end at 0 and not at -1, and at 0 the raid button is off.
        popup.onClickButtonToUpdateTicket(-1);
        Assert.Equal(0, popup.raidCount);
        Assert.False(popup.buttonRaid!.interactable);
        // With 2 tickets owned the count goes 1, 2, and the third step is refused.
        for (var i = 0; i < 3; i++) popup.onClickButtonToUpdateTicket(1);

        Assert.Equal(2, popup.raidCount);
        Assert.Equal("2", popup.textTicketAmount!.text);
        Assert.True(popup.buttonRaid.interactable);
    }

    /// <summary>
    /// The bounds are the range times the wave times the tickets used: Gold 10 to 20 x 1 x 3 gives
    /// 30 to 60, Soul 10 to 20 x 2 x 3 gives 60 to 120.
    /// </summary>
    public static TheoryData<DungeonType, int, int, int, int, int> raids => new()
    {
        // type, best wave, tickets, raid count, least granted, most granted (0: nothing spent)
        { DungeonType.Gold, 1, 5, 3, 30, 60 },
        { DungeonType.Soul, 2, 3, 3, 60, 120 },
        { DungeonType.Time, 1, 4, 1, 0, 0 }, // half a bean a wave: one wave gives nothing, so no ticket goes
    };

    [Theory]
    [MemberData(nameof(raids))]
    public void aRaidGrantsAWholeNumberInItsRangeTimesTheTicketsOrSpendsNothing(DungeonType type, int wave, int owned, int count, int least, int most)
    {
        DungeonProgress.instance.init();
        // A known range makes the bounds in the rows computable. Time keeps its own rule of half a
        // bean a wave.
        if (type != DungeonType.Time) DungeonProgress.rewardRangeByType[type] = new MinMax(10, 20);
        DungeonProgress.setClearedStageValidated(type, wave);
        tickets(type, owned);
        var popup = raid(type);
        for (var i = 0; i < count; i++) popup.onClickButtonToUpdateTicket(1);

        popup.onClickButtonRaid();

        // magic runes are counted as upgrade tickets
        var granted = type switch { DungeonType.Gold => CoinResource.value, DungeonType.Soul => UpgradeTicketResource.value, _ => RedBeanResource.value };
        Assert.InRange(granted, least, most);
        var spent = most > 0;
        Assert.Equal(spent ? owned - count : owned, DungeonTickets.count(type));
        // After a paid raid the count shrinks to the tickets left: Gold owns 5 and uses 3, so 2
        // remain and the count drops from 3 to 2. Soul uses all 3 and ends at 0. An unpaid raid
        // leaves the count at 1.
        Assert.Equal(spent ? Math.Min(count, owned - count) : count, popup.raidCount);
    }

    [Theory]
    [InlineData(DungeonType.Gold, false)]
    [InlineData(DungeonType.Soul, false)]
    [InlineData(DungeonType.Time, true)]
    public void onlyTheTimeDungeonShowsItsBestScore(DungeonType type, bool shown)
    {
        DungeonProgress.instance.init();
        // The Time score exists in all three rows, so Gold and Soul have to hide it rather than
        // merely lack one.
        DungeonProgress.setClearedStageValidated(DungeonType.Time, 7);
        var popup = raid(type);

        Assert.Equal(shown, popup.bestScore!.sceneObject.activeSelf);
        if (shown) Assert.Equal("Best wave: 7", popup.bestScore.text);
        // The first object of each list stands for its whole group here.
        Assert.Equal([type == DungeonType.Gold, type == DungeonType.Soul, type == DungeonType.Time],
            new[] { popup.listUiGoldDungeon[0]!.activeSelf, popup.listUiSoulDungeon[0]!.activeSelf, popup.listUiTimeDungeon[0]!.activeSelf });
    }

    [Fact]
    public void enteringAClearedDungeonStageAsksFirstAndItsLeftButtonOpensTheRaid()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(1);
        StageProgress.setReached(10);
        DungeonProgress.setClearedStageValidated(DungeonType.Gold, 3);
        GoldDungeonTicketResource.setValue(2, true);

        tap(button<Button>(LobbyScene.stagesButtonName));
        host.advance(1);
        tap(button<Button>(PopupSelectStageV2Template.tabButtonName(1)));
        host.advance(0.5);
        var gold = SceneObject.findWithName(PopupSelectStageV2Template.dungeonItemName(DungeonType.Gold))!.getComponent<ILvSelectDungeon>()!;
        // With 3 cleared the item opens on index 3, which is not cleared yet. One tap back selects
        // a cleared stage, the case in which Enter asks first.
        Assert.Equal(3, gold.stageInfo.stageIndex);
        tap(gold.buttonPrevStage!.getComponent<Button>()!);
        host.step(2);
        tap(gold.buttonEnter!);
        host.advance(1);

        var dialog = CanvasGlobal.instance!.GOCache[CanvasGlobal.dialogTwoButtonId].getComponent<Dialog>()!;
        Assert.True(dialog.sceneObject.activeInHierarchy);
        tap(dialog.sceneObject.find("ButtonLeft")!.getComponent<Button>()!);
        host.advance(1);

        var popup = CanvasGlobal.instance.sceneObject.getComponentInChildren<PopupRaidDungeon>();
        Assert.NotNull(popup);
        Assert.Equal(DungeonType.Gold, popup.dungeonType);
        Assert.Equal(2, popup.ticketCount);
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }
}
