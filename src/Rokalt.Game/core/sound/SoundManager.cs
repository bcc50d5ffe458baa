using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Core;

/// <summary>
/// The one sound service, kept across scene loads. Short effects rotate over a fixed pool of sources as one-shots
/// (they overlap; no source is ever made per effect), one stoppable source plays a sound its caller may stop, and a
/// music source plays the background bed with fades. Effects take <see cref="GameSettings.soundFx"/> each time they
/// play; the music follows <see cref="UpdateMusicVolumeEvent"/>. While an advertisement shows, everything is held
/// and the listener is muted. Missing records, clips or sources do nothing, silently.
/// </summary>
public sealed partial class SoundManager : Behaviour, IEventListener<UpdateMusicVolumeEvent>, IEventListener<AdActionEvent>
{
    static readonly RuntimeSlot<SoundManager> registered = new();

    /// <summary>The live service, or null before one wakes.</summary>
    public static SoundManager? instance => registered.value.alive();

    public AudioClip? buttonClick;
    public AudioClip? resourceCollect;
    public SoundBuilder? resultPositive;
    public SoundBuilder? resultNegative;
    public SoundBuilder? reward;

    /// <summary>The pool for one-shot effects, used strictly in turn.</summary>
    public AudioSource[] soundSources = Array.Empty<AudioSource>();
    public AudioSource? musicSource;
    public AudioSource? stoppableSource;

    public float musicVolumeScale = 1f;
    public int nextSourceIndex;
    public bool wasMusicPlaying;
    public readonly List<AudioClip> clipsPlayedThisFrame = new();

    readonly EndOfFrameWait endOfFrame = EndOfFrameWait.instance;

    protected override void awake()
    {
        base.awake();
        var current = registered.value.alive();
        if (current != null && current != this)
        {
            sceneObject.destroy();
            return;
        }
        registered.value = this;
        sceneObject.dontDestroyOnLoad();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<UpdateMusicVolumeEvent>();
        this.StartEventListener<AdActionEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<UpdateMusicVolumeEvent>();
        this.StopEventListener<AdActionEvent>();
        base.onDisable();
    }

    /// <summary>One-shot on the next pool source at the effects volume; the pool index moves on even for a dead source.</summary>
    public void playClip(AudioClip? clip, float volumeScale)
    {
        if (clip == null || soundSources.Length == 0) return;
        var source = soundSources[nextSourceIndex % soundSources.Length];
        nextSourceIndex = (nextSourceIndex + 1) % soundSources.Length;
        if (!source.isAlive()) return;
        source.volume = GameSettings.soundFx;
        source.playOneShot(clip, volumeScale);
    }

    /// <summary>Plays the record; a delay waits delay / the run's speed factor of scaled time first. Its loop is ignored.</summary>
    public void playClip(SoundBuilder? soundBuilder)
    {
        if (soundBuilder?.clip is not { } clip) return;
        if (soundBuilder.delay != 0) startRoutine(coroutinePlayClip(soundBuilder));
        else playClip(clip, soundBuilder.volumeScale);
    }

    /// <summary>Plays the clip unless it already played through this call in the current frame.</summary>
    public void playOnceInFrame(AudioClip? clip)
    {
        if (clip == null || clipsPlayedThisFrame.Contains(clip)) return;
        playClip(clip, 1f);
        noteOnce(clip);
    }

    public void playOnceInFrame(SoundBuilder? soundBuilder)
    {
        if (soundBuilder?.clip is not { } clip || clipsPlayedThisFrame.Contains(clip)) return;
        playClip(soundBuilder);
        noteOnce(clip);
    }

    /// <summary>
    /// The stoppable effect after the record's delay (divided by the run's speed factor, on the unscaled clock):
    /// the same clip still playing there restarts, another one is replaced. Answers the source, or null.
    /// </summary>
    public AudioSource? playClipStoppable(SoundBuilder? soundBuilder) => playStoppable(soundBuilder, runDelay(soundBuilder?.delay ?? 0));

    public AudioSource? playClipStoppableImmediate(SoundBuilder? soundBuilder) => playStoppable(soundBuilder, 0);

    public void playButtonClick() => playClip(buttonClick, 1f);

    public void playResourceCollectFlying() => playClip(resourceCollect, 1f);

    public void playResultPositive() => playClip(resultPositive);

    public void playResultNegative() => playClip(resultNegative);

    public void playReward() => playClip(reward);

    public void OnEvent(UpdateMusicVolumeEvent e)
    {
        if (musicSource.isAlive()) musicSource.volume = musicVolumeScale * GameSettings.music;
    }

    // the stoppable source is not held: the muted listener silences it
    public void OnEvent(AdActionEvent e)
    {
        if (e.adAction == AdAction.Show)
        {
            wasMusicPlaying = musicSource.isAlive() && musicSource.isPlaying;
            musicSource?.pause();
            foreach (var s in soundSources) s?.pause();
            AudioListener.volume = 0;
        }
        else if (e.adAction == AdAction.Hide)
        {
            if (wasMusicPlaying) musicSource?.unPause();
            foreach (var s in soundSources) s?.unPause();
            AudioListener.volume = 1;
        }
    }

    AudioSource? playStoppable(SoundBuilder? soundBuilder, float delay)
    {
        if (soundBuilder?.clip is not { } clip || !stoppableSource.isAlive()) return null;
        var source = stoppableSource;
        if (source.isPlaying && source.clip == clip) source.stop();
        source.volume = soundBuilder.volumeScale * GameSettings.soundFx;
        source.loop = soundBuilder.loop;
        source.clip = clip;
        if (delay > 0) source.playDelayed(delay);
        else source.play();
        return source;
    }

    void noteOnce(AudioClip clip)
    {
        clipsPlayedThisFrame.Add(clip);
        startRoutine(resetPlayedOnceThisFrame());
    }

    IEnumerator resetPlayedOnceThisFrame()
    {
        yield return endOfFrame;
        clipsPlayedThisFrame.Clear();
    }

    IEnumerator coroutinePlayClip(SoundBuilder soundBuilder)
    {
        yield return new SecondsWait(runDelay(soundBuilder.delay));
        playClip(soundBuilder.clip, soundBuilder.volumeScale);
    }

    // the run's speed factor shortens delays; a stopped or broken factor leaves them as written
    static float runDelay(float delay)
    {
        var speed = GameContext.timeScale;
        var scaled = speed > 0 && float.IsFinite(speed) ? delay / speed : delay;
        return float.IsFinite(scaled) ? Math.Max(0f, scaled) : 0f;
    }
}
