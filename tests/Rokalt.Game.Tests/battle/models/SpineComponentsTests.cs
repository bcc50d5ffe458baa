/*
 * Tests three small components that act on a skeleton made from the first hero's figure. The
 * scaler and the player do their work when activated, so the tests set their fields in the make
 * callback and then read the skeleton's time scale or current track. The walking hero is driven by
 * a routine that the test starts itself, with a callback telling whether it arrived.
 */
namespace Rokalt.Game.Tests.Battle.Models;

/// <summary>The small skeletal components: players on activation, the run-speed scaler and the hero that walks by itself.</summary>
public sealed class SpineComponentsTests : GameTest
{
    SkeletonAnimation skeleton() => host.runtime.build(() => SkeletonAnimation.create(GameFigures.hero(1)));

    [Fact]
    public void theScalerTakesTheRunsSpeedOfItsActivationAFrameLaterAndKeepsIt()
    {
        var s = skeleton();
        // The run's speed is set before the scaler is made, because that is the value it picks up:
        // 2 times the base of 1.5 gives the 3 expected below.
        GameContext.setTimeScale(2);
        var scaler = make<SpineTimeScaler>("Scaler", c => { c.skeleton = s; c.baseTimeScale = 1.5f; });
        Assert.Equal(1f, s.timeScale);

        host.step(2);
        Assert.Equal(3f, s.timeScale, 4);
        // A later change of the run's speed must not reach the skeleton, which stays at 3 instead
        // of falling to 1.5.
        GameContext.setTimeScale(1);
        host.step(2);
        Assert.Equal(3f, s.timeScale, 4);
        GC.KeepAlive(scaler);
    }

    [Fact]
    public void playersWithoutASkeletonDoNothingAndWithOnePlayOnEveryActivation()
    {
        // Neither component has a skeleton here. Any error they log on activation or in the
        // following frames is caught by the log check at the end.
        make<SpineTimeScaler>("NoSkeleton");
        make<SpineAnimationPlayer>("NoSkeleton", p => p.spineAnimation = new ScaledSpineAnimation(FigureNames.move));
        var s = skeleton();
        var player = make<SpineAnimationPlayer>("Player", p => { p.skeleton = s; p.spineAnimation = new ScaledSpineAnimation(FigureNames.move, 2f); p.loop = true; });
        Assert.Equal((FigureNames.move, true, 2f), (s.state.getCurrent(0)!.animationName, s.state.getCurrent(0)!.loop, s.state.getCurrent(0)!.timeScale));

        // Idle replaces the move animation first, so that finding move again after switching off
        // and on proves a second play.
        s.state.setAnimation(0, FigureNames.idle, true);
        player.sceneObject.setActive(false);
        player.sceneObject.setActive(true);
        Assert.Equal(FigureNames.move, s.state.getCurrent(0)!.animationName);
        host.step(2);
        Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);
    }

    /// <summary>
    /// At 2 units a second one unit takes 0.5 seconds: 0.6 is enough, while after 0.4 the hero
    /// stands at about 0.8. A skeleton speed of 0 multiplies the step to nothing, however long the
    /// wait.
    /// </summary>
    [Theory]
    // target x, skeleton speed, seconds -> arrived
    [InlineData(0f, 1f, 0.05, true)] // already there
    [InlineData(1f, 1f, 0.6, true)] // 2 units a second
    [InlineData(1f, 1f, 0.4, false)]
    [InlineData(1f, 0f, 5.0, false)] // a frozen skeleton never gets there
    public void aWalkingHeroArrivesAtItsSpeedTimesItsSkeletons(float x, float speed, double seconds, bool arrived)
    {
        var s = skeleton();
        s.timeScale = speed;
        var hero = make<HeroSpine>("Hero", h => h.skeleton = s);
        var done = false;
        hero.startRoutine(hero.moveTo(new Vector3(x, 0, 0), () => done = true));

        host.advance(seconds);

        Assert.Equal(arrived, done);
        // The hero may overshoot by a fraction of a frame's step but must not stop short of the
        // target.
        if (arrived) Assert.InRange(hero.transform.position.X, x, x + 0.05f);
    }
}
