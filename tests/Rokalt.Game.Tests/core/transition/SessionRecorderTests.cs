/*
 * Checks that the first recorder to come up stays the one behind SessionRecorder.instance and
 * keeps its last game result across scene loads. Each test drives a headless host. A scene asked
 * for with loadNow is ready on return, while load is followed by host.step before anything is
 * asserted.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Core.Transition;

public sealed class SessionRecorderTests : SceneTest
{
    [Fact]
    public void theRecorderLivesOnTheStartUpObjectSoAResultSetInARunIsReadInTheLobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        var recorder = SessionRecorder.instance;
        Assert.NotNull(recorder);
        Assert.Same(InitScript.instance!.sceneObject, recorder!.sceneObject);
        Assert.Equal(GameResult.None, recorder.lastGameResult);

        host.runtime.scenes.load(GameScenes.gamePlay);
        host.step();
        // Set while game play is the active scene, so the read in the lobby shows the value
        // crossing a scene change.
        SessionRecorder.instance!.setLastGameResult(GameResult.Lose);
        host.runtime.scenes.load(GameScenes.lobby);
        host.step();

        Assert.Equal(GameScenes.lobby, Scenes.activeSceneName);
        Assert.Same(recorder, SessionRecorder.instance);
        Assert.Equal(GameResult.Lose, SessionRecorder.instance!.lastGameResult);
    }

    [Fact]
    public void aLaterRecorderNeitherReplacesTheFirstNorIsDestroyed()
    {
        var first = host.spawn<SessionRecorder>();
        first.setLastGameResult(GameResult.Win);
        var second = host.spawn<SessionRecorder>();
        host.step();

        Assert.Same(first, SessionRecorder.instance);
        Assert.True(second.isAlive());
        // None here shows that the result belongs to each recorder: the first one's Win did not
        // leak into the second.
        Assert.Equal(GameResult.None, second.lastGameResult);
    }

    [Fact]
    public void reloadingTheFirstSceneKeepsTheFirstRecorderAndItsResult()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        var recorder = SessionRecorder.instance!;
        recorder.setLastGameResult(GameResult.Win);

        host.runtime.scenes.load(GameScenes.loading);
        host.step(2);

        Assert.Same(recorder, SessionRecorder.instance);
        Assert.Equal(GameResult.Win, recorder.lastGameResult);
        // The checks above would still pass if the reload had added a second recorder beside the
        // first.
        Assert.Single(SceneObject.findObjectsOfType<SessionRecorder>());
    }
}
