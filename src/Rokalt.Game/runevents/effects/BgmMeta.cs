using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The run's music playlist: each track plays once through the sound service, fading in over 1 s, and the next
/// follows 1 s after it ends, in order or shuffled so no track plays twice in a row. Disabling pauses the music,
/// destroying stops it; enabling again goes on from the saved place in the list.
/// </summary>
public class BgmMeta : Behaviour
{
    public const float fadeInSeconds = 1f;
    public const float gapSeconds = 1f;

    public List<SoundBuilder> listBgm = new();
    public bool playShuffle;
    public int nextIndex;
    public SoundBuilder? lastShuffled;

    protected override void onEnable()
    {
        base.onEnable();
        startRoutine(playBgm());
    }

    protected override void onDisable()
    {
        SoundManager.instance?.pauseMusic();
        base.onDisable();
    }

    protected override void onDestroy()
    {
        SoundManager.instance?.stopMusic();
        base.onDestroy();
    }

    /// <summary>The next track, moving the place in the list (or the last shuffled track); null for an empty list.</summary>
    public SoundBuilder? pickTrack()
    {
        if (listBgm.Count == 0) return null;
        if (playShuffle)
        {
            lastShuffled = CollectionUtils.shuffleAvoidRepeat(listBgm, lastShuffled)[0];
            return lastShuffled;
        }
        nextIndex = ((nextIndex % listBgm.Count) + listBgm.Count) % listBgm.Count;
        var track = listBgm[nextIndex];
        nextIndex = (nextIndex + 1) % listBgm.Count;
        return track;
    }

    // the music runs on the unscaled clock, so the wait for its end does too
    IEnumerator playBgm()
    {
        yield return null;
        while (pickTrack() is { } track)
        {
            track.loop = false;
            // a track without its clip is skipped silently, without fading what plays now
            if (track.clip != null && SoundManager.instance is { } manager)
            {
                manager.playMusic(track);
                manager.fadeInMusic(fadeInSeconds, null);
            }
            yield return new RealSecondsWait((track.clip?.length ?? 0f) + gapSeconds);
        }
    }
}
