/*
 * Copies the shipped assets to a temporary folder and points the runtime's asset root there, so
 * breakTheData can delete or edit files without touching the shipped ones. Both theories take
 * their cases from breaks, where the key picks the damage and the text beside it is the reason the
 * game must give. The damage has to come after the constructor has made the copy and before a
 * scene or run is built from it. The last test runs on the undamaged copy as the control, and
 * Dispose removes the folder.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Data.Run;

/// <summary>
/// The game on a copy of the shipped assets with one thing broken that makes stage 1 unplayable: both ways into a
/// run refuse it, the lobby with a dialog that says why, the developer start with an error and a quit.
/// </summary>
public sealed class StageEntryTests : SceneTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the GUID gives every case its own folder
    /// and one case's damage cannot reach another.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "rokalt-entry-" + Guid.NewGuid().ToString("N"));

    public StageEntryTests()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, Path.GetRelativePath(shipped, file));
            // File.Copy does not create missing folders, and creating one that already exists does
            // nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        host.runtime.resources.assetRoot = root;
    }

    public static TheoryData<string, string> breaks => new()
    {
        { "no hero 1", "Your hero is missing from the game's data, so there is no token to play with." },
        { "no stage 1", "This stage is missing from the game's data." },
        { "50 players", "This stage is set for 50 players, but a board holds 1 to 4." },
    };

    void breakTheData(string kind)
    {
        var stage = Path.Combine(root, "data", "stages", "1.json");
        switch (kind)
        {
            case "no hero 1": File.Delete(Path.Combine(root, "data", "heroes", "1.json")); break;
            case "no stage 1": File.Delete(stage); break;
            // Replace matches the text exactly, including the space after the colon. If the
            // shipped file were formatted differently or had another count, nothing would change
            // and the case would fail because stage 1 stays playable.
            case "50 players": File.WriteAllText(stage, File.ReadAllText(stage).Replace("\"playerCount\": 2", "\"playerCount\": 50")); break;
        }
    }

    [Theory]
    [MemberData(nameof(breaks))]
    public void playInTheLobbyShowsWhyTheStageCannotBePlayedAndStaysInTheLobby(string kind, string reason)
    {
        breakTheData(kind);
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(0.5);
        // Read once the lobby has settled, so the comparison after the tap shows that a refused
        // start costs no stamina.
        var stamina = Stamina.stamina;

        tap(button<Button>(LobbyScene.playButtonName));
        host.advance(1);

        var dialog = CanvasGlobal.instance!.GOCache[CanvasGlobal.dialogOneButtonId].getComponent<Dialog>()!;
        Assert.True(dialog.sceneObject.activeInHierarchy);
        Assert.Equal(("Stage 1 cannot be played", reason, "OK"), (dialog.textTitle!.text, dialog.textContent!.text, dialog.textButtonLeft!.text));
        Assert.True(host.log.contains($"stage 1 cannot be played: {reason}", LogLevel.Warning));
        Assert.False(host.log.contains("find match"));
        Assert.Equal(stamina, Stamina.stamina);

        tap(dialog.sceneObject.find("Button")!.getComponent<Button>()!);
        host.advance(1);
        Assert.False(dialog.isAlive());
        Assert.Equal(GameScenes.lobby, Scenes.activeSceneName);
        Assert.Null(GcRokalt.instance);
    }

    [Theory]
    [MemberData(nameof(breaks))]
    public void theDeveloperStartOfAnUnplayableStageLogsWhyBuildsNoRunAndQuits(string kind, string reason)
    {
        breakTheData(kind);

        var run = GamePlayScene.buildForStage(1);
        host.advance(1);

        Assert.Null(run);
        Assert.Null(GcRokalt.instance);
        Assert.True(host.runtime.application.quitRequested);
        // Assert.Single fails on no match as well as on two, and returns the one entry so its
        // level and text can be checked.
        var refusal = Assert.Single(host.log.all, e => e.message.StartsWith("the developer start", StringComparison.Ordinal));
        Assert.Equal(LogLevel.Error, refusal.level);
        Assert.Contains($"stage 1 is refused: {reason}", refusal.message);
    }

    [Fact]
    public void theShippedStageOneIsPlayable()
    {
        var run = GamePlayScene.buildForStage(1);

        Assert.NotNull(run);
        Assert.False(host.runtime.application.quitRequested);
        Assert.True(GameContext.isStagePlayable(1, out var reason));
        Assert.Equal("", reason);
    }

    public override void Dispose()
    {
        // The base is torn down while the copied assets still exist; the folder goes afterwards.
        base.Dispose();
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }
}
