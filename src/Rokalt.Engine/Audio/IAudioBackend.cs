namespace Rokalt.Engine;

/// <summary>Why a voice stopped: it reached its end, its source stopped it, or a newer sound took its place in the pool.</summary>
public enum VoiceEnd { Ended, Stopped, Stolen }

/// <summary>A voice to start: <paramref name="offset"/> is where in the clip it begins, in seconds.</summary>
public readonly record struct VoiceStart(int voice, AudioClip clip, float volume, float pitch, bool loop, bool oneShot, double offset, string sourcePath);

/// <summary>
/// What makes the sound. The engine keeps every voice's bookkeeping itself (start, position, end, on the unscaled
/// clock), so a backend only follows orders: the headless one records them, the device one plays them. Calls come
/// from the main thread; <see cref="update"/> runs once a frame in the audio phase, after the bookkeeping.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when the sound reaches a device.</summary>
    bool hasDevice { get; }

    void start(in VoiceStart voice);
    void stop(int voice, VoiceEnd reason);
    void pause(int voice);
    void resume(int voice);
    void setVolume(int voice, float volume);
    void setPitch(int voice, float pitch);
    void setLoop(int voice, bool loop);
    void seek(int voice, double seconds);
    void setMasterVolume(float volume);

    /// <summary>Once a frame: feed streams.</summary>
    void update();
}
