using Rokalt.Engine;
using Rokalt.Game.Board;

namespace Rokalt.Game.Battle;

/// <summary>How the skeleton models play their named animations: everything on track 0, each entry at its own speed.</summary>
internal static class SkeletonTracks
{
    public const int track = 0;

    public static void play(SkeletonAnimation? skeleton, ScaledSpineAnimation? animation, bool loop)
    {
        if (!skeleton.isAlive() || animation == null || string.IsNullOrEmpty(animation.animationName)) return;
        skeleton.state.setAnimation(track, animation.animationName, loop).timeScale = animation.timeScale;
    }

    /// <summary>Plays <paramref name="once"/> and queues <paramref name="then"/> looping right after it, so the model goes back by itself.</summary>
    public static void playThen(SkeletonAnimation? skeleton, ScaledSpineAnimation? once, ScaledSpineAnimation? then)
    {
        play(skeleton, once, loop: false);
        if (!skeleton.isAlive() || then == null || string.IsNullOrEmpty(then.animationName)) return;
        skeleton.state.addAnimation(track, then.animationName, loop: true, delay: 0).timeScale = then.timeScale;
    }

    public static void setSpeed(SkeletonAnimation? skeleton, float speed)
    {
        if (skeleton.isAlive()) skeleton.timeScale = speed;
    }

    public static void setTint(SkeletonAnimation? skeleton, Color tint)
    {
        if (skeleton.isAlive()) skeleton.tint = tint;
    }
}
