/*
 * Tests the state machine that plays named, timed states. Each test builds a controller with its
 * states, and where needed parameters and transitions, hands it to animator(), then steps the host
 * at 120 frames a second. Ends are recorded as state and frame number, so a test can check the
 * exact frame. The remaining tests cover the update and end callbacks, transitions driven by
 * parameters, and unknown names.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Animation;

public class AnimatorTests : HostTest
{
    readonly List<string> ended = new();

    Animator animator(AnimatorController controller)
    {
        var a = host.spawn<Animator>();
        a.controller = controller;
        a.stateEnded += (_, state) => ended.Add($"{state}@{Time.frameCount}");
        // One frame runs before the test acts, so the animator is already in its first state.
        // Whatever ended in that frame is cleared, since popup's idle has a length of 0.
        host.step();
        ended.Clear();
        return a;
    }

    static AnimatorController popup()
    {
        var c = new AnimatorController("popup");
        c.addState("idle", 0f);
        c.addState("open", 0.3f);
        c.addState("close", 0.3f);
        return c;
    }

    /// <summary>
    /// 0.3 s is 36 frames at 120 a second; double speed halves that to 18 and half speed doubles it
    /// to 72.
    /// </summary>
    [Theory]
    [InlineData(1f, 36)]
    [InlineData(2f, 18)]
    [InlineData(0.5f, 72)]
    public void aStatesEndComesAtItsDurationOverTheSpeed(float speed, int frames)
    {
        var a = animator(popup());
        a.speed = speed;
        a.play("close");
        var start = host.frame;
        // Stops one frame short, so an end that comes early is caught as well as one that comes
        // late.
        host.step(frames - 1);
        Assert.Empty(ended);
        host.step();
        Assert.Equal([$"close@{start + frames}"], ended);
        host.step(50);
        Assert.Single(ended); // once for a state that does not loop
    }

    [Fact]
    public void aStateShowsItselfThroughItsNormalizedTime()
    {
        var c = popup();
        var shown = new List<float>();
        c.findState("open")!.onUpdate = (_, t) => shown.Add(t);
        var a = animator(c);
        a.play("open");
        // Open lasts 36 frames, so the last four show that the time stays at 1 once the state is
        // over.
        host.step(40);
        Assert.Equal(0f, shown[0]);
        Assert.Equal(1f, shown[^1], 5);
        Assert.True(shown.Zip(shown.Skip(1)).All(p => p.First <= p.Second));
        Assert.True(a.isInState("open"));
    }

    [Fact]
    public void theDiceRollEndsByItsOwnEndCallbackWhichMayDisableTheAnimator()
    {
        var c = new AnimatorController("dice");
        c.addState("idle", 1f, loop: true);
        var faces = 0;
        // The callback switches off the animator that is calling it, in the middle of its update.
        // The end must still be reported once, and the animator must work again after it is
        // enabled.
        c.addState("rolling", 0.5f).onEnd = anim => { anim.enabled = false; faces++; };
        var a = animator(c);
        a.play("rolling");
        // Rolling takes 60 frames; the other ten would show a second end if there were one.
        host.step(70);
        Assert.Equal(1, faces);
        Assert.False(a.enabled);
        a.enabled = true;
        a.play("rolling");
        host.step(61);
        Assert.Equal(2, faces);
    }

    [Fact]
    public void parametersDriveTransitionsAndTriggersAreUsedUp()
    {
        var c = new AnimatorController("hero");
        c.addState("idle", 1f, loop: true);
        c.addState("run", 0.5f, loop: true);
        c.addState("attack", 0.25f);
        c.addState("hurt", 0.1f);
        c.addParameter("moving", AnimatorParameterType.Bool)
         .addParameter("attack", AnimatorParameterType.Trigger)
         .addParameter("hp", AnimatorParameterType.Int, 3)
         .addParameter("speed", AnimatorParameterType.Float);
        // Both conditions must hold: moving alone leaves the hero in idle until speed is above
        // 0.5.
        c.addTransition("idle", "run").when("moving").when("speed", AnimatorConditionMode.Greater, 0.5f);
        c.addTransition("run", "idle").when("moving", AnimatorConditionMode.IfNot);
        // A null source state lets the transition start from whatever state is current; it is
        // taken from run below.
        c.addTransition(null, "attack").when("attack");
        c.addTransition("attack", "idle").atEnd();
        // hp starts at 3, so this stays out of the way until the test sets it to 0.
        c.addTransition(null, "hurt").when("hp", AnimatorConditionMode.Less, 1f);
        var a = animator(c);

        a.setBool("moving", true);
        host.step();
        Assert.True(a.isInState("idle")); // speed is not above 0.5 yet
        a.setFloat("speed", 1f);
        host.step();
        Assert.True(a.isInState("run"));

        a.setTrigger("attack");
        host.step();
        Assert.True(a.isInState("attack"));
        // Taking the transition uses the trigger up. If it stayed set, attack would be entered
        // again after its end.
        Assert.False(a.getBool("attack"));
        // 0.25 s is 30 frames, which ends in idle. The move on to run takes a further frame, so
        // the two transitions do not happen in the same one.
        host.step(30);
        Assert.True(a.isInState("idle")); // back by its end transition...
        host.step();
        Assert.True(a.isInState("run"));  // ...and on, since moving still holds

        a.setInteger("hp", 0);
        host.step();
        Assert.True(a.isInState("hurt"));
        Assert.Equal(0, a.getInteger("hp"));
    }

    [Fact]
    public void aLoopingStateEndsEveryLoopAndUnknownNamesAreReported()
    {
        var c = new AnimatorController("spinner");
        c.addState("spin", 0.25f, loop: true);
        var a = animator(c);
        host.step(90);
        Assert.Equal(["spin@30", "spin@60", "spin@90"], ended); // entered before frame 1: 30 frames a loop
        a.play("fly");
        a.setBool("nothing", true);
        // Neither unknown name changes anything: the spinner stays in its state and both calls are
        // logged as warnings.
        Assert.True(a.isInState("spin"));
        Assert.True(host.log.contains("no state \"fly\"", LogLevel.Warning));
        Assert.True(host.log.contains("no parameter \"nothing\"", LogLevel.Warning));
    }
}
