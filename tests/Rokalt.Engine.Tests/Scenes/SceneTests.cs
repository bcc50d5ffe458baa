/*
 * Checks where scene loads fall within a frame. A scene is registered as a name with a factory
 * that builds its objects; a plain load is only requested by the call and carried out at the end
 * of the next step, while an asynchronous one needs a further frame. The order is read from the
 * journal that the probes share.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Scenes;

public class SceneTests : HostTest
{
    [Fact]
    public void aLoadKeepsPersistentObjectsAndDestroysTheRestAtTheEndOfTheFrame()
    {
        host.runtime.scenes.register("First", () => probe("stage-one"));
        host.runtime.scenes.register("Second", () => probe("stage-two"));
        host.runtime.scenes.loadNow("First");
        var keeper = probe("keeper");
        keeper.sceneObject.dontDestroyOnLoad();
        host.step();
        journal.Clear();

        var stageOne = host.runtime.rootObjects.First(o => o.name == "stage-one");
        Engine.Scenes.load("Second");
        Assert.True(stageOne.isAlive());
        host.step();

        Assert.False(stageOne.isAlive());
        Assert.True(keeper.isAlive());
        Assert.Equal("Second", Engine.Scenes.activeSceneName);
        Assert.Equal(2, host.runtime.scenes.loadsDone);
        // The old scene still gets its update in the frame that replaces it, and is torn down
        // before the new one wakes. The new objects have to wait for the next step to get their
        // start.
        Assert.Equal(["stage-one.update", "keeper.update", "stage-one.onDisable", "stage-one.onDestroy",
            "stage-two.awake", "stage-two.onEnable"], journal);
        host.step();
        Assert.Contains("stage-two.start", journal);

        // a reload of the scene that is up is a load too: a host that trims memory after loads sees it
        Engine.Scenes.load("Second");
        host.step();
        Assert.Equal(3, host.runtime.scenes.loadsDone);
    }

    [Fact]
    public void anAsynchronousLoadReportsProgressAndCompletesOnALaterFrame()
    {
        host.runtime.scenes.register("Next", () => new SceneObject("next-root"));
        var op = Engine.Scenes.loadAsync("Next")!;
        var completedAt = -1;
        op.onCompleted(_ => completedAt = Time.frameCount);
        Assert.False(op.isDone);
        host.step();
        Assert.False(op.isDone);
        // After one step the load is under way but unfinished, so progress must lie strictly
        // between 0 and 1; the second step completes it on frame 2.
        Assert.InRange(op.progress, 0.01f, 0.99f);
        host.step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(2, completedAt);
        Assert.Contains(host.runtime.rootObjects, o => o.name == "next-root");
    }

    [Fact]
    public void anUnknownSceneIsLoggedAndIgnored()
    {
        Assert.Null(Engine.Scenes.load("Nowhere"));
        Assert.True(host.log.contains("Nowhere", LogLevel.Error));
    }
}
