namespace Rokalt.Game.Tests.Play;

/// <summary>
/// The scripted player itself: a seed replays the same moves from a first launch, and a popup it has no answer for
/// fails its play naming the popup instead of running out the clock.
/// </summary>
public sealed class SeededPlayTests : IDisposable
{
    readonly List<string> dataDirs = new();

    HeadlessHost launchToLobby(int seed)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "rokalt-seeded-" + Guid.NewGuid().ToString("N"));
        dataDirs.Add(dataDir);
        Directory.CreateDirectory(dataDir);
        var host = new HeadlessHost(seed: seed, step: 1.0 / 60, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 2000));
        return host;
    }

    List<string> movesOf(int seed, int turns)
    {
        using var host = launchToLobby(seed);
        // it pauses, reads and drags often here, so the answers that draw on its choices are all in the history
        var player = new ScriptedPlayer(host, seed) { pauseShare = 0.1, infoShare = 0.2 };
        player.playUntil(() => player.turnsSeen >= turns, 3000);
        var moves = player.history.ToList();
        host.quit();
        return moves;
    }

    [Fact]
    public void the_same_seed_from_a_first_launch_makes_the_same_moves_at_the_same_times()
    {
        var first = movesOf(11, 40);
        var again = movesOf(11, 40);
        var other = movesOf(12, 40);

        Assert.Contains(first, m => m.EndsWith(" roll"));
        Assert.Contains(first, m => m.EndsWith("lobby: play"));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    // lobby screens the scripted player has no answer for: opened over the lobby, they must stop it by name
    public static readonly TheoryData<string, Action> unanswered = new()
    {
        { nameof(PopupSelectStageV2), CanvasGlobal.showPopupSelectStageV2 },
        { nameof(PopupTravel), CanvasGlobal.showPopupTravel },
    };

    [Theory]
    [MemberData(nameof(unanswered))]
    public void a_popup_it_cannot_answer_fails_its_play_naming_the_popup(string popupType, Action show)
    {
        using var host = launchToLobby(5);
        var player = new ScriptedPlayer(host, 5) { stallSeconds = 20 };
        show();

        var failure = Assert.Throws<Xunit.Sdk.XunitException>(() => player.playUntil(() => false, 600));

        Assert.Contains($"{popupType} open for", failure.Message);
        Assert.Contains("without an answer", failure.Message);
        Assert.Contains(popupType, player.screensSeen);
    }

    public void Dispose()
    {
        foreach (var dir in dataDirs)
        {
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
    }
}
