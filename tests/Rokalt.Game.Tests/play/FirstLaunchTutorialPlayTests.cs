/*
 * Plays launches from the loading scene onward with ScriptedPlayer and watches the gameplay
 * tutorial appear, run and end. launchToLobby opens a database file in the test's own temporary
 * folder, so two launches in one test share what was saved. The guided test finishes the tutorial,
 * returns to the lobby and quits before a second host opens the same data and must show no
 * tutorial. Dispose removes the folder at the end.
 */
namespace Rokalt.Game.Tests.Play;

/// <summary>
/// A first launch played by the scripted player through the real screens: the gameplay tutorial guides the first
/// run (the forced roll onto a battle tile, the kill, the gem dragged where the finger points) and is never seen
/// again; skipped, it leaves the run going.
/// </summary>
public sealed class FirstLaunchTutorialPlayTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each seed gets an empty folder and really
    /// starts as a first launch.
    /// </summary>
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "rokalt-tutorial-" + Guid.NewGuid().ToString("N"));

    HeadlessHost launchToLobby(int seed)
    {
        Directory.CreateDirectory(dataDir);
        var host = new HeadlessHost(seed: seed, step: 1.0 / 60, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 2000));
        return host;
    }

    static TutorialGameplay? tutorial() => SceneObject.findObjectOfType<TutorialGameplay>();

    [Theory]
    [InlineData(3)]
    [InlineData(21)]
    public void theFirstRunIsGuidedStepByStepAndTheTutorialNeverComesBack(int seed)
    {
        using (var host = launchToLobby(seed))
        {
            var player = new ScriptedPlayer(host, seed) { pauseShare = 0, infoShare = 0, equipShare = 0 };
            var steps = new List<int>();
            player.playUntil(() => tutorial() != null, 120);
            var guide = tutorial()!;
            // The handlers are added with += so that those the game may have attached already keep
            // working.
            guide.onCompleteAStep += steps.Add;
            var ended = false;
            guide.onTutEndedOrSkipped += () => ended = true;
            var landed = new List<TileEvent>();
            // Computer opponents land on tiles too, so only the main player's landings are kept.
            // Listening starts before the roll step, which makes landed[0] the landing of the
            // forced roll.
            var landing = new Board.EventListener<OnPlayerReachedTile>(e => { if (e.player.isMain) landed.Add(e.tile.tileEvent); });

            player.playUntil(() => ended, 600);

            string why() => $"forced {guide.forcedRollResult}, steps {string.Join(",", steps)}, landed {string.Join(",", landed)}: " + string.Join(" | ", player.history);
            Assert.True(steps.SequenceEqual([0, 1, 2, 3, 4]), why());
            // A negative result means that no roll was made yet and 0 that it was left to chance;
            // a battle one tile ahead is never chosen, so a forced roll is at least 2.
            Assert.True(guide.forcedRollResult > 1, why());
            Assert.Contains(player.history, h => h.EndsWith("step 1: press at the finger"));
            Assert.Contains(player.history, h => h.EndsWith("step 3: drag gem"));
            Assert.Null(tutorial());
            Assert.False(GcRokalt.instance!.isPaused);
            // the run goes on after the tutorial: more turns come
            var turns = player.turnsSeen;
            // Four more turns prove that the run was released, and the first landing must be in
            // before landed[0] is read.
            player.playUntil(() => player.turnsSeen >= turns + 4 && landed.Count > 0, 600);
            GC.KeepAlive(landing);
            Assert.True(TileHelper.isTileBattle(landed[0]), $"the first landing was on {landed[0]}");
            // The player now leaves the run for the lobby, so the host quits from there and not in
            // the middle of a run.
            player.leaveAfterTurns = 0;
            player.playUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 600);
            host.quit();
        }

        using (var host = launchToLobby(seed + 1))
        {
            Assert.True(OneTimeTutorials.isShown(OneTimeTutorials.gameplay));
            var player = new ScriptedPlayer(host, seed) { pauseShare = 0 };
            // The tutorial belongs to the first roll, so six turns give it ample time to appear if
            // its flag had been lost.
            player.playUntil(() => player.turnsSeen >= 6, 600);
            Assert.Null(tutorial());
            Assert.DoesNotContain(player.history, h => h.Contains("tutorial TutorialGameplay"));
        }
    }

    [Fact]
    public void aSkippedTutorialIsGoneAndTheRunPlaysOnUnpaused()
    {
        using var host = launchToLobby(9);
        var player = new ScriptedPlayer(host, 9) { pauseShare = 0, tutorialSkipShare = 1 };
        player.playUntil(() => tutorial() != null, 120);

        // A skipped tutorial lives on briefly while it ends, so the wait is for the skip and for
        // the object to be gone.
        player.playUntil(() => player.tutorialsSkipped > 0 && tutorial() == null, 120);
        var turns = player.turnsSeen;
        player.playUntil(() => player.turnsSeen >= turns + 6, 600);

        Assert.False(GcRokalt.instance!.isPaused);
        Assert.True(OneTimeTutorials.isShown(OneTimeTutorials.gameplay));
    }

    public void Dispose()
    {
        // A file still held open makes the delete throw; the exception is swallowed so that
        // cleaning up cannot fail a test.
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }
}
