/*
 * Checks the shake and punch tweens: they move their target, end exactly on the pose they started
 * from, fade out, snap to whole units when asked, and take their random numbers from the runtime's
 * visualRandom. Most tests run a tween on the test host at 120 frames a second and sample the
 * transform from onUpdate. The all-kinds theory takes its names from kinds, and start turns each
 * name into a tween.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Tweens;

public class ShakeTests : TweenTest
{
    /// <summary>
    /// A name added here needs its own arm in start, because an unmatched name ends in the last arm
    /// and runs the scale punch.
    /// </summary>
    public static TheoryData<string> kinds => new()
    {
        "position", "position by vector", "rotation", "scale", "punch position", "punch rotation", "punch scale",
    };

    static Tween start(Transform t, string kind) => kind switch
    {
        "position" => t.doShakePosition(0.8f, 0.02f, 7, 50),
        "position by vector" => t.doShakePosition(1f, new Vector3(0, 40, 0), 23, 90),
        "rotation" => t.doShakeRotation(1f, 10f, 23, 90, fadeOut: false).setEase(Ease.InExpo),
        "scale" => t.doShakeScale(0.5f, 0.3f),
        "punch position" => t.doPunchPosition(new Vector3(5, 5, 0), 0.5f),
        "punch rotation" => t.doPunchRotation(30f, 0.5f, 8, 0.5f),
        _ => t.doPunchScale(new Vector3(0.2f, 0.2f, 0), 0.5f),
    };

    [Theory]
    [MemberData(nameof(kinds))]
    public void everyShakeAndPunchMovesAndEndsExactlyWhereItStarted(string kind)
    {
        var t = thing();
        t.localPosition = new Vector3(3.3f, -7.1f, 2f);
        t.localRotationZ = 25f;
        t.localScale = new Vector3(1.5f, 0.75f, 1f);
        var (position, rotation, scale) = (t.localPosition, t.localRotationZ, t.localScale);
        var moved = false;
        // The |= keeps moved true once any frame differs from the starting pose, even though the
        // last frame is back on it.
        var shake = start(t, kind).onUpdate(() => moved |= t.localPosition != position || t.localRotationZ != rotation || t.localScale != scale);
        // Longer than the longest tween in start, which lasts 1 s, so each kind has ended.
        host.advance(1.1);
        Assert.True(moved);
        Assert.False(shake.isActive);
        // Compared without tolerance: adding an offset to 3.3f and taking it away again could
        // leave a rounding error, so the end has to restore the stored value.
        Assert.Equal(position, t.localPosition);
        Assert.Equal(rotation, t.localRotationZ);
        Assert.Equal(scale, t.localScale);
    }

    [Fact]
    public void aShakeKilledWithCompletionIsBackAtItsOrigin()
    {
        var board = thing("board");
        board.localPosition = new Vector3(1, 2, 0);
        var shake = board.doShakePosition(1.5f, 0.04f, 7, 50);
        // 30 frames are 0.25 s of a 1.5 s shake, so the kill comes while the board is off its
        // place.
        host.step(30);
        Assert.NotEqual(new Vector3(1, 2, 0), board.localPosition);
        Tween.kill(board, complete: true);
        Assert.Equal(new Vector3(1, 2, 0), board.localPosition);
        Assert.False(shake.isActive);
    }

    [Fact]
    public void fadeOutShrinksTheSwingsTowardTheEnd()
    {
        var t = thing();
        float early = 0, late = 0;
        var shake = t.doShakePosition(0.5f, 10f, 20, 90).onUpdate(() =>
        {
            var reach = t.localPosition.Length();
            // The shake lasts 60 frames. The first 12 must reach beyond 8 of the strength of 10,
            // while from frame 48, the last fifth, about 3 is the limit.
            if (Time.frameCount <= 12) early = Math.Max(early, reach);
            else if (Time.frameCount >= 48) late = Math.Max(late, reach);
        });
        host.advance(0.5);
        Assert.True(early > 8f, $"early reach {early}");
        Assert.True(late <= 3.01f, $"late reach {late}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void snappingPutsEverySwingOnWholeUnits(bool snapping)
    {
        var t = thing();
        t.localPosition = new Vector3(4, 4, 0);
        var onGrid = new List<bool>();
        // 0.5 s at 5 swings a second: five swings and the way back, a point every tenth frame
        t.doShakePosition(0.5f, 6f, 10, 90, snapping, fadeOut: false).onUpdate(() =>
        {
            if (Time.frameCount % 10 != 0) return;
            var p = t.localPosition;
            onGrid.Add(MathF.Abs(p.X - MathF.Round(p.X)) < 1e-3f && MathF.Abs(p.Y - MathF.Round(p.Y)) < 1e-3f);
        });
        host.advance(0.5);
        // Frames 10 to 60 give six samples. The last is the return to (4, 4), on the grid either
        // way, so without snapping the off-grid sample must come from one of the five swings.
        Assert.Equal(6, onGrid.Count);
        if (snapping) Assert.All(onGrid, Assert.True);
        else Assert.Contains(false, onGrid);
        Assert.Equal(new Vector3(4, 4, 0), t.localPosition);
    }

    [Fact]
    public void shakesDrawFromTheLooksStreamNeverFromTheGamesGenerator()
    {
        // Two separate recorders show which generator was asked; with a shared one the draws could
        // not be told apart.
        var game = new RecordingRandom();
        var looks = new RecordingRandom();
        host.runtime.random = game;
        host.runtime.visualRandom = looks;
        thing().doShakePosition(0.55f, new Vector3(5, 5, 0), 40, 90, fadeOut: false);
        thing().doShakeRotation(1f, 10f, 23, 90);
        thing().doPunchScale(new Vector3(0.5f), 0.3f);
        host.advance(1.1);
        // A single draw here would shift the numbers the game gets next, so a purely visual shake
        // would change play.
        Assert.Empty(game.draws);
        Assert.NotEmpty(looks.draws);
    }
}
