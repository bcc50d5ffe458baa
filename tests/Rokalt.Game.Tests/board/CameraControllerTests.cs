/*
 * Drives a CameraController through its queue and checks where the camera ends, at what size, and
 * when the callbacks fire. A target is first clamped to the bounds, then shifted by the insets, so
 * the framed point and the camera's position can differ. Moves run one after another, and each
 * must report its end before the next begins. Callbacks write to a shared journal, which lets a
 * test compare their order as a list.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class CameraControllerTests : BoardTest
{
    readonly List<string> journal = new();

    /// <summary>
    /// The bounds reach equally far either way from the origin on both axes, and the view starts at
    /// size 15, the size a zoom sets out from.
    /// </summary>
    CameraController camera(float bound = 10f) => host.runtime.build(() =>
    {
        var obj = new SceneObject("Main Camera") { tag = Camera.mainCameraTag };
        obj.addComponent<Camera>().orthographicSize = 15;
        var c = obj.addComponent<CameraController>();
        c.minBounds = new Vector2(-bound, -bound);
        c.maxBounds = new Vector2(bound, bound);
        return c;
    });

    static Vector2 xy(CameraController c) => new(c.transform.position.X, c.transform.position.Y);

    [Fact]
    public void aMoveOfNoDurationLandsInsideTheCallAtTheClampedTarget()
    {
        var c = camera();

        // No host step follows, so the whole move has to happen inside this call; x is cut from 30
        // to 10 and the given z of 5 gives way to the camera's fixed depth.
        c.addToQueueCamera(new Vector3(30, -4, 5), 12, false, () => journal.Add("done"), 0);

        Assert.Equal(["done"], journal);
        Assert.Equal(new Vector3(10, -4, CameraController.depth), c.transform.position);
        Assert.Equal(12f, c.view!.orthographicSize);
        Assert.Equal(0, c.runnerQueueCamera.count);
    }

    [Fact]
    public void aTargetOutsideTheBoundsEndsAtTheBoundAndStillCompletes()
    {
        var c = camera(2);
        c.addToQueueCamera(new Vector3(-9, 9, 0), false, () => journal.Add("done"));

        // Waits just past the default duration; a clamped move must still complete, or the queue
        // behind it would stall.
        host.advance(CameraController.defaultDuration + 0.05);

        Assert.Equal(new Vector2(-2, 2), xy(c));
        Assert.Equal(["done"], journal);
    }

    [Theory]
    // target, size, bound, top share: the camera sits size x (bottom - top share) below the clamped target, so the
    // target is framed in the middle of the view the bars leave
    [InlineData(0f, 12f, 10f, 0f, -3f)]
    [InlineData(4f, 8f, 10f, 0f, 2f)]
    [InlineData(-20f, 12f, 5f, 0f, -8f)]
    [InlineData(0f, 12f, 10f, 0.1f, -1.8f)]
    [InlineData(0f, 12f, 10f, 0.25f, 0f)]
    public void withInsetsTheCameraSitsOffTheClampedPointItFrames(float targetY, float size, float bound, float topShare, float expectedY)
    {
        var c = camera(bound);
        c.bottomInsetShare = 0.25f;
        c.topInsetShare = topShare;

        // In the third case -20 is clamped to -5 and the inset takes off another 12 x 0.25 = 3,
        // giving -8. The bounds therefore hold the framed point, and the camera itself may lie
        // beyond them.
        c.addToQueueCamera(new Vector3(0, targetY, 0), size, false, null, 0);

        Assert.Equal(expectedY, c.transform.position.Y, 4);
    }

    [Fact]
    public void withAnInsetRelativeStepsMoveTheFramedPointAndNotTwiceTheInset()
    {
        var c = camera();
        c.bottomInsetShare = 0.25f;
        c.addToQueueCamera(new Vector3(0, 2, 0), 12, false, null, 0);

        // The steps add to the framed point, (0, 2) to (1, 3) to (2, 4). Starting from the
        // camera's own y, which already lies 3 lower, would take the inset off again at each step.
        c.addToQueueCamera(new Vector3(1, 1, 0), true, null, 0);
        c.addToQueueCamera(new Vector3(1, 1, 0), 8, true, null, 0);

        // framed point (2, 4); at size 8 the camera is 2 below it
        Assert.Equal(new Vector2(2, 2), xy(c));
    }

    [Theory]
    // target y, token y, size -> framed y: with bars over 0.3 of the view, a view of 12 leaves 8.4 units of free half,
    // so with a margin of 2 a target moves at most 6.4 from the token
    [InlineData(1f, -11f, 12f, -4.6f)]
    [InlineData(-6f, -11f, 12f, -6f)]
    [InlineData(-1f, 11f, 12f, 4.6f)]
    [InlineData(3f, 3f, 1f, 3f)]
    public void aTargetMovesJustEnoughToKeepTheTokenInTheFreeView(float targetY, float tokenY, float size, float expectedY)
    {
        var c = camera();
        c.bottomInsetShare = 0.2f;
        c.topInsetShare = 0.1f;

        // In the first case the token at -11 allows a target up to -11 + 6.4 = -4.6, so 1 is
        // pulled down to that; -6 is already near enough and stays. At size 1 the margin is larger
        // than the free half, and a target on the token stays there.
        var framed = c.keepInFrame(new Vector3(5, targetY, 0), new Vector3(-5, tokenY, 0), size, 2f);

        // Just y is adjusted: x stays at 5 although the token is at -5.
        Assert.Equal(5f, framed.X);
        Assert.Equal(expectedY, framed.Y, 4);
    }

    [Fact]
    public void whereAMaximumLiesBelowItsMinimumTheMinimumWins()
    {
        var c = camera();
        c.minBounds = new Vector2(1, 1);
        c.maxBounds = new Vector2(-1, -1);

        // The y of 5 lies above both limits and still ends at 1, which shows that the minimum is
        // applied last.
        Assert.Equal(new Vector3(1, 1, CameraController.depth), c.clampTarget(new Vector3(-5, 5, 0)));
    }

    [Fact]
    public void relativeStepsChainFromWhereTheLastOneEnded()
    {
        var c = camera();
        c.addToQueueCamera(new Vector3(2, 1, 0), true, () => journal.Add("first"), 0.3f);
        c.addToQueueCamera(new Vector3(2, 1, 0), true, () => journal.Add("second"), 0.3f);

        // Ends 0.05 s into the second step, so one callback has fired; the second wait carries the
        // total to 0.7 s, past both steps of 0.3 s.
        host.advance(0.35);
        Assert.Equal(["first"], journal);
        host.advance(0.35);

        Assert.Equal(["first", "second"], journal);
        Assert.Equal(new Vector2(4, 2), xy(c));
    }

    [Fact]
    public void aPauseFreezesAMoveWhichEndsItsDurationOfRunTimeAfterItBegan()
    {
        // The run is there for its clock: the move and the journal entry are measured in run time,
        // which stands still during a pause.
        var run = bareRun();
        var c = camera();
        var began = run.time;
        c.addToQueueCamera(new Vector3(6, 0, 0), false, () => journal.Add($"{run.time - began:0.00}"));

        host.advance(0.3);
        var halfway = xy(c);
        run.pause();
        // These two seconds pass for the host but not for the run, so the journal reads 0.60 and
        // not 2.60.
        host.advance(2);
        Assert.Equal(halfway, xy(c));
        run.resume();
        until(() => journal.Count > 0, 200);

        Assert.InRange(halfway.X, 2.5f, 3.5f);
        Assert.Equal(["0.60"], journal);
        Assert.Equal(new Vector2(6, 0), xy(c));
    }

    [Fact]
    public void clearingTheQueueLetsTheMovingStepFinishAndDropsTheWaitingOnes()
    {
        var c = camera();
        c.addToQueueCamera(new Vector3(3, 0, 0), false, () => journal.Add("moving"));
        c.addToQueueCamera(new Vector3(-3, 0, 0), false, () => journal.Add("dropped"));
        // Leaves the first move unfinished and the second waiting, the two states that clearing
        // the queue treats differently.
        host.advance(0.2);

        c.clearQueueCamera();
        c.addToQueueCamera(new Vector3(0, 3, 0), false, () => journal.Add("after"));
        host.advance(2);

        Assert.Equal(["moving", "after"], journal);
        Assert.Equal(new Vector2(0, 3), xy(c));
    }

    [Fact]
    public void aQueuedStepHoldsTheMovesBehindIt()
    {
        var c = camera();
        Action? release = null;
        // The step keeps its done callback in release, so the queue stays held until the test
        // calls it; the move of no duration then runs inside that call.
        c.addToQueueCamera(new Runner(done => release = done));
        c.addToQueueCamera(new Vector3(1, 1, 0), false, () => journal.Add("moved"), 0);

        Assert.Empty(journal);
        release!();
        Assert.Equal(["moved"], journal);
    }

    [Fact]
    public void aZoomAndMoveRunTogetherAndTheZoomEndsOnItsSize()
    {
        var c = camera();
        c.zoomAndMoveTo(new Vector3(1, 0, 0), 8, false, () => journal.Add("moved"), 0.4f);

        host.advance(0.2);
        // Halfway from 15 to 8 is 11.5; the wide range proves that the zoom is under way without
        // fixing its easing.
        Assert.InRange(c.view!.orthographicSize, 9f, 14f);
        host.advance(0.3);

        Assert.Equal(8f, c.view.orthographicSize);
        Assert.Equal(["moved"], journal);
    }
}
