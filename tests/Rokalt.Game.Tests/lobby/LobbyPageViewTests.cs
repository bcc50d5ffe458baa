/*
 * Tests two timed lobby parts on bare objects, without loading a scene. Both depend on the host's
 * clock: a page's pending hide can be overtaken by a show, and the queue moves on only after the
 * running step calls its done callback.
 */
namespace Rokalt.Game.Tests.Lobby;

/// <summary>A page hides after its delay unless it is shown again in time; the lobby's popup queue runs its steps one by one.</summary>
public sealed class LobbyPageViewTests : GameTest
{
    [Fact]
    public void aShowWithinTheHideDelayKeepsThePageAndAHiddenPageIgnoresHide()
    {
        var page = make<LobbyPageView>("Page");

        page.hide(0.5f);
        host.advance(0.3);
        // Comes 0.3 seconds into a delay of 0.5, so the pending hide has to be dropped.
        page.show();
        host.advance(1);
        Assert.True(page.sceneObject.activeSelf);

        page.hide(0.5f);
        host.advance(0.6);
        Assert.False(page.sceneObject.activeSelf);
        page.hide(0.1f);
        host.advance(0.2);
        Assert.False(page.sceneObject.activeSelf);
    }

    [Fact]
    public void twoStepsAddedInOneFrameRunOneAfterTheOtherAndTheCompletionRunsOnce()
    {
        var queue = make<PopupQueueMeta>("Queue");
        var log = new List<string>();
        Action? finishFirst = null;
        // Keeps its callback instead of calling it, which holds the queue on the first step.
        queue.addToQueue(new Runner(done => { log.Add("first"); finishFirst = done; }));
        queue.addToQueue(new Runner(done => { log.Add("second"); done!(); }));
        queue.setOnComplete(() => log.Add("empty"));
        host.step(3);
        Assert.Equal(["first"], log);

        finishFirst!();
        host.step(3);
        // The queue empties a second time after this, yet "empty" must not be logged again.
        queue.addToQueue(new Runner(done => { log.Add("third"); done!(); }));
        host.step(3);

        Assert.Equal(["first", "second", "empty", "third"], log);
    }
}
