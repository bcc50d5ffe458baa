using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>One animation once, then the idle looping right after it, on track 0.</summary>
public static class SpineAnimationHelper
{
    public static void playAnimationOnceThenIdle(SkeletonAnimation? skeleton, ScaledSpineAnimation? animOnce, ScaledSpineAnimation? animIdle) =>
        SkeletonTracks.playThen(skeleton, animOnce, animIdle);
}

/// <summary>Plays its animation once each time it becomes active.</summary>
public class SpineAutoPlayer : Behaviour
{
    public SkeletonAnimation? skeleton;
    public ScaledSpineAnimation anim = new();

    protected override void onEnable()
    {
        base.onEnable();
        play();
    }

    public void play() => SkeletonTracks.play(skeleton, anim, loop: false);
}

/// <summary>Plays its animation (looping when asked) each time it becomes active; nothing without a skeleton.</summary>
public class SpineAnimationPlayer : Behaviour
{
    public SkeletonAnimation? skeleton;
    public ScaledSpineAnimation spineAnimation = new();
    public bool loop;

    protected override void onEnable()
    {
        base.onEnable();
        SkeletonTracks.play(skeleton, spineAnimation, loop);
    }
}

/// <summary>
/// A frame after it becomes active, sets its skeleton's speed to its base speed times the run's speed of that moment;
/// later changes of the run's speed are not followed.
/// </summary>
public class SpineTimeScaler : Behaviour
{
    public SkeletonAnimation? skeleton;
    public float baseTimeScale = 1f;

    protected override void onEnable()
    {
        base.onEnable();
        if (!skeleton.isAlive()) return;
        this.invokeDelayed(0, () => SkeletonTracks.setSpeed(skeleton, baseTimeScale * GameContext.timeScale));
    }
}

/// <summary>A hero that walks by itself to a point on the run's clock, at its speed times its skeleton's.</summary>
public class HeroSpine : Behaviour
{
    public SkeletonAnimation? skeleton;

    /// <summary>World units per second of run time at skeleton speed 1.</summary>
    public float movementSpeed = 2f;

    /// <summary>
    /// Walks to <paramref name="position"/> and then calls <paramref name="onComplete"/>: it stops on the first step
    /// that reaches or passes the target (no snap back), waits while the run is paused, and never arrives at speed 0.
    /// </summary>
    public System.Collections.IEnumerator moveTo(Vector3 position, Action? onComplete)
    {
        var start = transform.position;
        var offset = position - start;
        var distance = offset.LengthSquared();
        var length = MathF.Sqrt(distance);
        var direction = length > 1e-5f ? offset / length : Vector3.Zero;
        while ((transform.position - start).LengthSquared() < distance)
        {
            var run = GcRokalt.instance;
            if (run != null) yield return run.waitWhileBusy;
            else yield return null;
            var dt = run?.deltaTime ?? (float)Time.deltaTime;
            var speed = skeleton.isAlive() ? skeleton.timeScale : 1f;
            transform.localPosition += direction * movementSpeed * dt * speed;
        }
        onComplete?.Invoke();
    }

    public void playMoveAnimation(FourDirection direction) { }

    public void playCookingAnimation(FourDirection direction) { }
}
