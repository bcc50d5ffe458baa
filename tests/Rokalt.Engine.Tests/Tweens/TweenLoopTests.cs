/*
 * Checks how the loop types move the target from one pass to the next, and which callbacks a
 * looping tween raises. Each test counts 12 frames to a 0.1 s loop and reads the position at or
 * just past a loop boundary.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class TweenLoopTests : TweenTest
{
    [Fact]
    public void twoYoyoLoopsGoOutAndBackAndEndWhereTheyStarted()
    {
        var t = thing();
        t.localPosition = new Vector3(3, 0, 0);
        var lunge = t.doLocalMoveX(70, 0.1f).setRelative().setLoops(2, LoopType.Yoyo).onComplete(noting("complete"));
        // Frame 12 is the turning point, 3 + 70 = 73. At frame 23 the tween is still active, and
        // frame 24 brings it back to 3.
        host.step(12);
        Assert.Equal(73f, t.localPosition.X);
        host.step(11);
        Assert.True(lunge.isActive);
        host.step();
        Assert.Equal(3f, t.localPosition.X);
        Assert.Equal(["complete@24"], events);
    }

    [Fact]
    public void theYoyoReturnPlaysTheEaseReversedInTime()
    {
        var t = thing();
        t.doLocalMoveX(10, 0.1f).setEase(Ease.InQuad).setLoops(2, LoopType.Yoyo);
        host.step(3);
        var out25 = t.localPosition.X;
        // Frame 21 is 9 frames into the return, so a quarter of the way remains. InQuad gives
        // 0.25² × 10 = 0.625 on both legs.
        host.step(18);
        // 0.075 s into the way back mirrors 0.025 s into the way out
        Assert.Equal(out25, t.localPosition.X, 3);
        Assert.Equal(0.625f, out25, 3);
    }

    [Theory]
    [InlineData(LoopType.Restart, 10f, 10f / 12)]
    [InlineData(LoopType.Yoyo, 10f, 10f * 11 / 12)]
    [InlineData(LoopType.Incremental, 30f, 10f + 10f / 12)]
    public void loopsOfEachKind(LoopType loopType, float end, float oneFrameIntoLoop2)
    {
        var t = thing();
        var steps = 0;
        t.doLocalMoveX(10, 0.1f).setEase(Ease.Linear).setLoops(3, loopType).onStepComplete(() => steps++);
        // Frame 13 is one frame into the second loop: Restart begins again from 0, Yoyo turns back
        // from 10, and Incremental goes on from 10. Frame 36 ends the third loop, which for Yoyo
        // is an outward one, so it finishes at 10.
        host.step(13);
        Assert.Equal(oneFrameIntoLoop2, t.localPosition.X, 3);
        host.step(23);
        Assert.Equal(end, t.localPosition.X, 4);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void completingAnEndlessTweenOnlyKillsIt()
    {
        var t = thing();
        var finger = t.doLocalMoveY(5, 0.7f).setEase(Ease.Linear).setLoops(-1)
            .onComplete(noting("complete")).onKill(noting("kill"));
        // A loop lasts 84 frames, so frame 200 falls inside the third one and y must stay at that
        // midway value.
        host.step(200);
        Assert.True(finger.isActive);
        var y = t.localPosition.Y;
        finger.complete();
        Assert.Equal(["kill@200"], events);
        Assert.Equal(y, t.localPosition.Y);
        Assert.False(finger.isActive);
    }
}
