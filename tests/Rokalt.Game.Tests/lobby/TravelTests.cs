/*
 * Checks the journey popup against StageProgress. The tests build it through travel(), read its
 * flat listItemTravel, in which map headers and stage rows are mixed, and compare locks, markers,
 * header names and holders. Progress has to be set before travel(), because the rows are read as
 * they were built and are not refreshed afterwards.
 */
namespace Rokalt.Game.Tests.Lobby;

/// <summary>The journey: one header per map and one row per stage, each in a holder of its own, showing the progress of the moment.</summary>
public sealed class TravelTests : GameTest
{
    PopupTravel travel()
    {
        GameArt.registerAll();
        var popup = host.runtime.build(() => PopupTravelTemplate.build().getComponent<PopupTravel>()!);
        host.step(2);
        return popup;
    }

    static List<ILvTravel> stages(PopupTravel popup) => popup.listItemTravel.Where(r => !r.isCountry).ToList();

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(5, 5, 6)]
    [InlineData(99, 99, 100)]
    public void stagesUpToTheReachedOneAreOpenAndThoseBelowItCompleted(int reached, int completed, int open)
    {
        StageProgress.setReached(reached);

        var rows = stages(travel());

        Assert.Equal(100, rows.Count);
        // With 5 reached, ids 1 to 6 are open and 1 to 5 completed, so stage 6 expects (true,
        // false) and stage 7 (false, false). A row counts as open only with its unlocked group on
        // and its locked group off.
        Assert.Equal(Enumerable.Range(1, 100).Select(id => (id <= open, id <= completed)),
            rows.Select(r => (r.groupUnlocked!.activeSelf && !r.groupLocked!.activeSelf, r.markerCompleted!.activeSelf)));
        Assert.Equal("1", rows[0].sceneObject.getComponent<MarkerLevel>()!.textLevel!.text);
        Assert.True(((ImageSpriteView)rows[0].imageLoader!.image!).sprite != null, string.Join("\n", host.log.all.Select(e => e.message)));
    }

    [Fact]
    public void eachMapGetsOneHeaderBeforeItsFirstStageAndEveryRowItsOwnHolder()
    {
        var popup = travel();

        var headers = popup.listItemTravel.Select((r, i) => (r, i)).Where(x => x.r.isCountry).ToList();
        Assert.Equal(StageProgress.maps.Select(m => m.name), headers.Select(h => h.r.textCountry!.text));
        var firstOfMap = 0;
        for (var m = 0; m < headers.Count; m++)
        {
            // A header's index is the stages of the maps before it plus one header per such map:
            // after a first map of 10 stages the second header would sit at 10 + 1 = 11.
            Assert.Equal(firstOfMap + m, headers[m].i);
            firstOfMap += StageProgress.maps[m].count;
        }
        Assert.Equal(popup.listItemTravel.Count, popup.listItemHolder.Count);
        Assert.All(popup.listItemTravel.Select((r, i) => (r, i)), x => Assert.Same(popup.listItemHolder[x.i], x.r.sceneObject.parent));
        Assert.Equal(0, host.log.count(LogLevel.Error) + host.log.count(LogLevel.Warning));
    }

    [Fact]
    public void vipAndSpecialLevelsShowTheirMarker()
    {
        var rows = stages(travel());

        foreach (var row in rows)
        {
            Assert.Equal(row.levelAsset!.state == LevelKind.Vip, row.markerVip!.activeSelf);
            Assert.Equal(row.levelAsset.state == LevelKind.Special, row.markerSpecial!.activeSelf);
        }
        // The loop above would also pass if no stage were special, so this makes sure at least one
        // marker was really seen.
        Assert.Contains(rows, r => r.markerSpecial!.activeSelf);
    }
}
