/*
 * Plays runs on a store that starts empty for each test case. One test plays a run until it is
 * lost, compares the result popup with the balances, then relaunches on the same store to see that
 * they were kept. The other leaves early through the pause screen and checks the order of the
 * screens passed. Both go through launch, then toLobby, before a ScriptedPlayer takes over.
 */
namespace Rokalt.Game.Tests.Play;

/// <summary>
/// Whole runs played by the scripted player through the real screens, from the first launch on a new data folder to
/// the result and back to the lobby, failing on any stall or logged error.
/// </summary>
public sealed class RunToTheEndTests : IDisposable
{
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "rokalt-play-" + Guid.NewGuid().ToString("N"));

    string storePath => Path.Combine(dataDir, "rokalt.db");

    /// <summary>
    /// Only prepares the host; no scene is loaded until toLobby. Calling it again in the same test
    /// reopens the same store.
    /// </summary>
    HeadlessHost launch(int seed, double step = 1.0 / 60)
    {
        Directory.CreateDirectory(dataDir);
        var host = new HeadlessHost(seed: seed, step: step, store: KeyValueStore.open(storePath), dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        return host;
    }

    static void toLobby(HeadlessHost host)
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 2000));
    }

    /// <summary>
    /// Null while there is no canvas or no result popup under it, so it can be polled from a
    /// playUntil condition.
    /// </summary>
    static PopupResult? result() => CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupResult>();

    [Theory]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(29)]
    public void aRunFromTheLobbyEndsInTheResultItsRewardsAreKeptAndTheLobbyShowsThem(int seed)
    {
        // Declared outside the first host's block so the balances can be compared after the
        // relaunch.
        int gold, diamonds, tickets;
        using (var host = launch(seed))
        {
            toLobby(host);
            var player = new ScriptedPlayer(host, seed);
            player.playUntil(() => GcRokalt.instance is { isEnded: true }, 4000);
            var run = GcRokalt.instance!;
            player.playUntil(() => result() is { isRewardShown: true }, 10);
            var popup = result()!;
            var percent = run.getCompletePercent();
            Assert.Equal(GameResult.Lose, run.gameResult);
            // Twenty rounds make a full run: round 7 gives 0.35, round 0 is raised to 0.05 and
            // round 25 is capped at 1.
            Assert.Equal(Math.Clamp(run.highestRound / 20f, 0.05f, 1f), percent);
            // granted before the first item shows, and stored
            Assert.Equal(CoinResource.value, amountOf(popup, RewardType.Gold));
            Assert.Equal(DiamondResource.value, amountOf(popup, RewardType.Diamond));

            player.playUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 30);
            Assert.Contains(player.history, h => h.EndsWith("result: lobby"));
            // the road was played with the pause, the back key, gem drags and reads of tiles and status on the way, not only the roll button
            Assert.True(player.pausesTaken > 0 && player.gemsDragged > 0 && player.infoRead > 0, string.Join(" | ", player.history));
            (gold, diamonds, tickets) = (CoinResource.value, DiamondResource.value, UpgradeTicketResource.value);
            Assert.True(gold > 0, "the run earned no gold");
            Assert.Equal(NumberFormat.formatNumber(gold, "", ""), SceneObject.findObjectOfType<UiResourceCoin>()!.textValue!.text);
            host.quit();
        }

        // Another seed on the same folder, so matching balances come from the store and not from
        // replaying the same game.
        using (var host = launch(seed + 1))
        {
            toLobby(host);
            Assert.Equal((gold, diamonds, tickets), (CoinResource.value, DiamondResource.value, UpgradeTicketResource.value));
            Assert.Equal(NumberFormat.formatNumber(gold, "", ""), SceneObject.findObjectOfType<UiResourceCoin>()!.textValue!.text);
        }
    }

    [Fact]
    public void leavingARunThroughThePauseScreenEndsItInTheSameResultAndBackInTheLobby()
    {
        using var host = launch(17);
        toLobby(host);
        var player = new ScriptedPlayer(host, 17) { leaveAfterTurns = 6, pauseShare = 0 };

        player.playUntil(() => GcRokalt.instance is { isEnded: true }, 2000);
        // Taken before the player moves on, because the result is still read from it after the
        // lobby has replaced the run.
        var run = GcRokalt.instance!;
        player.playUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 60);

        Assert.Equal(GameResult.Lose, run.gameResult);
        // Cuts the time off each entry, so "12.3 pause: leave" becomes "pause: leave". The three
        // must appear once each and in this order.
        Assert.Equal(["pause: leave", "dialog: leave", "result: lobby"],
            player.history.Select(h => h[(h.IndexOf(' ') + 1)..]).Where(h => h is "pause: leave" or "dialog: leave" or "result: lobby"));
        Assert.True(CoinResource.value > 0);
    }

    /// <summary>
    /// Adds up repeated entries of a type and gives 0 when there are none, which then matches an
    /// empty balance.
    /// </summary>
    static int amountOf(PopupResult popup, RewardType type) =>
        popup.listReward.Where(r => r.rewardType == type).Sum(r => r.amount);

    public void Dispose()
    {
        // An IOException, such as from a file still held open, must not fail a test that has
        // passed; other exceptions still surface.
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }
}
