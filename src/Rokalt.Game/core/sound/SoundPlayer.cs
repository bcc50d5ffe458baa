using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Plays one record through the sound service the frame after it becomes active (unless played manually, or
/// played once already). It holds no source of its own, so its fade and pause arguments change nothing.
/// </summary>
public class SoundPlayer : Behaviour
{
    public SoundBuilder? soundBuilder;
    public bool playManually;
    public bool playOnce;
    public bool hasPlayed;
    public AudioSource? playingSource;
    public Action? onFadedOut;

    protected override void onEnable()
    {
        base.onEnable();
        if (playManually || (playOnce && hasPlayed)) return;
        startRoutine(playNextFrame());
    }

    public void playClip() => playClip(0);

    public void playClip(float fadeDuration)
    {
        if (soundBuilder?.clip == null) return;
        hasPlayed = true;
        SoundManager.instance?.playClip(soundBuilder);
    }

    // a pooled one-shot cannot be held or faded
    public void pause(float fadeOutDuration) { }

    IEnumerator playNextFrame()
    {
        yield return null;
        playClip();
    }
}
