namespace Rokalt.Engine;

/// <summary>
/// Plays clips from an object. <see cref="play"/> starts the source's own clip (one at a time); <see cref="playOneShot"/>
/// starts extra sounds that overlap on the same source and share its volume and pitch. All timing is on the unscaled
/// clock: a paused game (time scale 0) still hears its sounds. A missing clip plays nothing. Disabling or destroying
/// the source stops everything it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioClip? clipValue;
    float volumeValue = 1f;
    float pitchValue = 1f;
    bool loopValue;
    internal Voice? mainVoice;

    /// <summary>Plays the clip each time the source is enabled.</summary>
    public bool playOnAwake;

    static AudioSystem audio => AudioSystem.of(Runtime.current);

    /// <summary>The source's clip; changing it stops the clip that was playing.</summary>
    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (clipValue == value) return;
            clipValue = value;
            if (mainVoice != null) audio.finish(mainVoice, VoiceEnd.Stopped);
        }
    }

    /// <summary>0..1, applied at once to everything the source plays (one-shots are this times their scale).</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            refresh();
        }
    }

    /// <summary>Playback speed and pitch together, 0.01..10: a clip of length L sounds for L / pitch seconds.</summary>
    public float pitch
    {
        get => pitchValue;
        set
        {
            pitchValue = float.IsFinite(value) ? Math.Clamp(value, 0.01f, 10f) : 1f;
            refresh();
        }
    }

    /// <summary>Loops the source's clip (from the clip's loop point); one-shots never loop.</summary>
    public bool loop
    {
        get => loopValue;
        set
        {
            loopValue = value;
            refresh();
        }
    }

    /// <summary>True from <see cref="play"/> (or <see cref="playDelayed"/>, while it waits) until the clip ends or stops; false while paused.</summary>
    public bool isPlaying => mainVoice != null && !mainVoice.paused;

    public bool isPaused => mainVoice is { paused: true };

    /// <summary>Position in the clip in seconds; 0 while a delayed play waits and after a stop. Setting it seeks.</summary>
    public float time
    {
        get => mainVoice is { started: true } v ? (float)v.position : 0f;
        set
        {
            if (mainVoice != null) audio.seek(mainVoice, value);
        }
    }

    /// <summary>True while anything of this source sounds or waits, one-shots included.</summary>
    public bool isSounding => isAliveInternal && audio.hasVoices(this);

    /// <summary>Starts the clip from the beginning, replacing what the source's clip was playing.</summary>
    public void play() => playAfter(0);

    /// <summary>Starts the clip after <paramref name="seconds"/> of unscaled time (callers divide by the game speed first).</summary>
    public void playDelayed(float seconds) => playAfter(float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f);

    void playAfter(double delay)
    {
        if (!canPlay("play")) return;
        if (mainVoice != null) audio.finish(mainVoice, VoiceEnd.Stopped);
        if (clipValue == null || clipValue.frameCount == 0) return;
        mainVoice = audio.add(this, clipValue, oneShot: false, 1f, delay);
    }

    /// <summary>Plays <paramref name="clip"/> once, over whatever the source plays, at volume x <paramref name="volumeScale"/>.</summary>
    public void playOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || clip.frameCount == 0 || !canPlay("playOneShot")) return;
        audio.add(this, clip, oneShot: true, float.IsFinite(volumeScale) ? volumeScale : 1f, 0);
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void stop()
    {
        if (!Runtime.hasCurrent) return;
        audio.stopAll(this);
        mainVoice = null;
    }

    /// <summary>Holds what this source plays now, one-shots included; sounds started later are not held.</summary>
    public void pause()
    {
        if (isAliveInternal) audio.setPaused(this, true);
    }

    public void unPause()
    {
        if (isAliveInternal) audio.setPaused(this, false);
    }

    bool canPlay(string what)
    {
        if (isActiveAndEnabled) return true;
        if (isAliveInternal) Log.warning($"{what} on a disabled or inactive audio source does nothing", path);
        return false;
    }

    void refresh()
    {
        if (isAliveInternal && Runtime.hasCurrent) audio.refresh(this);
    }

    protected internal override void onEnable()
    {
        if (playOnAwake) play();
    }

    protected internal override void onDisable() => stop();

    protected internal override void onDestroy() => stop();
}
