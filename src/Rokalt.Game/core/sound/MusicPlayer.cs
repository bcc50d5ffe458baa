using Rokalt.Engine;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Core;

/// <summary>
/// A scene's own music on its own source: it starts itself the frame after it becomes active (unless played
/// manually, or played once already), follows the music volume, fades in and out on unscaled time and holds
/// while an advertisement shows. Its fades die with its object.
/// </summary>
public class MusicPlayer : Behaviour, IEventListener<UpdateMusicVolumeEvent>, IEventListener<AdActionEvent>
{
    public SoundBuilder? soundBuilder;
    public AudioSource? audioSource;
    public bool playManually;
    public bool playOnce;
    public bool hasPlayed;
    public Action? onFadedOut;
    public bool wasPlayingBeforeAd;

    Tween fade;

    protected override void awake()
    {
        base.awake();
        if (!audioSource.isAlive()) audioSource = getComponent<AudioSource>() ?? sceneObject.addComponent<AudioSource>();
        audioSource.playOnAwake = false;
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<UpdateMusicVolumeEvent>();
        this.StartEventListener<AdActionEvent>();
        if (playManually || (playOnce && hasPlayed)) return;
        hasPlayed = true;
        startRoutine(playNextFrame());
    }

    protected override void onDisable()
    {
        this.StopEventListener<UpdateMusicVolumeEvent>();
        this.StopEventListener<AdActionEvent>();
        base.onDisable();
    }

    public void playClip() => playClip(0);

    /// <summary>Starts the record on the source (after its delay as written, the run's speed aside); fades up from 0 when asked.</summary>
    public void playClip(float fadeDuration)
    {
        if (soundBuilder?.clip is not { } clip || !audioSource.isAlive()) return;
        var source = audioSource;
        source.clip = clip;
        var volume = GameSettings.music * soundBuilder.volumeScale;
        source.volume = volume;
        source.loop = soundBuilder.loop;
        if (soundBuilder.delay != 0) source.playDelayed(soundBuilder.delay);
        else source.play();
        if (fadeDuration <= 0) return;
        onFadedOut = null;
        fade.kill();
        source.volume = 0;
        fade = Tween.to(() => source.volume, v => source.volume = v, volume, fadeDuration)
            .setEase(Ease.Linear).setUpdate(true).setLink(sceneObject);
    }

    /// <summary>Pauses the source, after fading it to 0 when asked; it stays at 0 until the next play.</summary>
    public void pause(float fadeOutDuration)
    {
        if (!audioSource.isAlive()) return;
        var source = audioSource;
        fade.kill();
        if (fadeOutDuration <= 0)
        {
            source.pause();
            return;
        }
        onFadedOut = source.pause;
        fade = Tween.to(() => source.volume, v => source.volume = v, 0f, fadeOutDuration)
            .setEase(Ease.Linear).setUpdate(true).setLink(sceneObject).onComplete(() => onFadedOut?.Invoke());
    }

    public void setLoop(bool isLoop)
    {
        if (audioSource.isAlive()) audioSource.loop = isLoop;
    }

    /// <summary>The clip's length in seconds, 0 without record or clip.</summary>
    public float getLength() => soundBuilder?.clip?.length ?? 0f;

    public void OnEvent(UpdateMusicVolumeEvent e)
    {
        if (soundBuilder != null && audioSource.isAlive()) audioSource.volume = GameSettings.music * soundBuilder.volumeScale;
    }

    public void OnEvent(AdActionEvent e)
    {
        if (!audioSource.isAlive()) return;
        if (e.adAction == AdAction.Show)
        {
            wasPlayingBeforeAd = audioSource.isPlaying;
            audioSource.pause();
        }
        else if (e.adAction == AdAction.Hide && wasPlayingBeforeAd)
        {
            audioSource.unPause();
        }
    }

    IEnumerator playNextFrame()
    {
        yield return null;
        playClip();
    }
}
