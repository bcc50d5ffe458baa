using Rokalt.Engine;

namespace Rokalt.Game.Core;

public sealed partial class SoundManager
{
    Tween musicFade;

    /// <summary>Plays the clip as music from its start at the music volume x <paramref name="volumeScale"/>; a running fade is dropped.</summary>
    public void playMusic(AudioClip? clip, float volumeScale, bool loop)
    {
        if (clip == null || !musicSource.isAlive()) return;
        musicVolumeScale = volumeScale;
        musicFade.kill();
        var source = musicSource;
        source.clip = clip;
        source.volume = musicVolumeScale * GameSettings.music;
        source.loop = loop;
        source.play();
    }

    /// <summary>Plays the record as music; a delay waits delay / the run's speed factor of scaled time first.</summary>
    public void playMusic(SoundBuilder? soundBuilder)
    {
        if (soundBuilder?.clip is not { } clip) return;
        if (soundBuilder.delay != 0) startRoutine(coroutinePlayMusic(soundBuilder));
        else playMusic(clip, soundBuilder.volumeScale, soundBuilder.loop);
    }

    public void pauseMusic() => musicSource?.pause();

    public void stopMusic() => musicSource?.stop();

    /// <summary>Fades the music to 0 over unscaled seconds; it keeps playing, silent. <paramref name="onComplete"/> at the end.</summary>
    public void fadeOutMusic(float duration, Action? onComplete) => fadeMusicTo(0f, duration, onComplete);

    /// <summary>From 0 up to the settings volume x the music's scale over unscaled seconds; <paramref name="onComplete"/> at the end.</summary>
    public void fadeInMusic(float duration, Action? onComplete)
    {
        if (!musicSource.isAlive()) return;
        musicSource.volume = 0f;
        fadeMusicTo(GameSettings.music * musicVolumeScale, duration, onComplete);
    }

    // unscaled, so a paused run still hears its music come and go
    void fadeMusicTo(float volume, float duration, Action? onComplete)
    {
        musicFade.kill();
        if (!musicSource.isAlive()) return;
        var source = musicSource;
        musicFade = Tween.to(() => source.volume, v => source.volume = v, volume, duration)
            .setEase(Ease.Linear).setUpdate(true).setLink(sceneObject).onComplete(onComplete);
    }

    IEnumerator coroutinePlayMusic(SoundBuilder soundBuilder)
    {
        yield return new SecondsWait(runDelay(soundBuilder.delay));
        playMusic(soundBuilder.clip, soundBuilder.volumeScale, soundBuilder.loop);
    }
}
