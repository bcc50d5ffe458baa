/*
 * Voices enter the shared list through add and leave it through finish, which also tells the
 * backend. A voice without delay goes straight to begin; run counts a delayed one down and then
 * calls the same begin. The backend hears of started voices alone, so the other methods check that
 * flag before sending.
 */
namespace Rokalt.Engine;

public sealed partial class AudioSystem
{
    internal Voice add(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, double delay)
    {
        var v = new Voice
        {
            id = nextVoiceId++, source = source, clip = clip, oneShot = oneShot,
            volumeScale = Math.Max(0f, volumeScale), delay = Math.Max(0, delay),
            createdFrame = runtime.clock.frameCount,
        };
        voices.Add(v);
        // a delayed voice starts in the audio phase once its delay has passed
        if (v.delay <= Clock.tolerance) begin(v, 0);
        return v;
    }

    void begin(Voice v, double offset)
    {
        // Runs before the voice is marked started, so the newcomer is neither counted nor picked
        // to be stolen.
        makeRoom();
        v.started = true;
        v.position = offset;
        v.startOrder = startOrder++;
        sendStart(v);
    }

    void sendStart(Voice v)
    {
        // A backend start is taken as unpaused, so the flag is reset and syncPause sends the pause
        // again if one holds. The backend setter relies on this when it restarts sounding voices.
        v.backendPaused = false;
        backendValue.start(new VoiceStart(v.id, v.clip, v.volume, v.source.pitch, v.looping, v.oneShot, v.position, v.source.path));
        syncPause(v);
    }

    void makeRoom()
    {
        var sounding = 0;
        Voice? oldest = null, oldestOneShot = null;
        foreach (var v in voices)
        {
            if (!v.started) continue;
            sounding++;
            if (oldest == null || v.startOrder < oldest.startOrder) oldest = v;
            if (v.oneShot && (oldestOneShot == null || v.startOrder < oldestOneShot.startOrder)) oldestOneShot = v;
        }
        // A limit below 1 counts as 1, so at least one voice is sounding past this line and oldest
        // is not null.
        if (sounding < Math.Max(1, maxVoices)) return;
        finish(oldestOneShot ?? oldest!, VoiceEnd.Stolen);
    }

    internal void finish(Voice v, VoiceEnd reason)
    {
        // A second finish of the same voice does nothing.
        if (!voices.Remove(v)) return;
        if (v.started) backendValue.stop(v.id, reason);
        // A source that has already moved on to another main voice keeps it.
        if (v.source.mainVoice == v) v.source.mainVoice = null;
    }

    void syncPause(Voice v)
    {
        if (!v.started) return;
        // Either hold is enough: lifting the global pause leaves a voice paused by its source
        // silent.
        var hold = pausedAll || v.paused;
        if (hold == v.backendPaused) return;
        v.backendPaused = hold;
        if (hold) backendValue.pause(v.id);
        else backendValue.resume(v.id);
    }

    /// <summary>Stops every voice of a source, its one-shots included.</summary>
    internal void stopAll(AudioSource source)
    {
        // Backwards, because finish removes from the list being walked.
        for (var i = voices.Count - 1; i >= 0; i--)
            if (i < voices.Count && voices[i].source == source) finish(voices[i], VoiceEnd.Stopped);
    }

    internal void setPaused(AudioSource source, bool value)
    {
        foreach (var v in voices)
        {
            if (v.source != source) continue;
            v.paused = value;
            syncPause(v);
        }
    }

    /// <summary>Sends a source's volume, pitch and loop to its sounding voices.</summary>
    internal void refresh(AudioSource source)
    {
        foreach (var v in voices)
        {
            // A delayed voice needs no message, since sendStart reads these values when it begins.
            if (v.source != source || !v.started) continue;
            backendValue.setVolume(v.id, v.volume);
            backendValue.setPitch(v.id, source.pitch);
            if (!v.oneShot) backendValue.setLoop(v.id, v.looping);
        }
    }

    internal void seek(Voice v, double seconds)
    {
        var length = v.clip.lengthSeconds;
        // With a 2 s clip, 5 becomes 2 and -1 becomes 0.
        v.position = Math.Clamp(seconds, 0, Math.Max(0, length));
        if (v.started) backendValue.seek(v.id, v.position);
    }

    internal bool hasVoices(AudioSource source)
    {
        // Delayed voices count too, unlike in soundingVoices.
        foreach (var v in voices)
            if (v.source == source) return true;
        return false;
    }
}
