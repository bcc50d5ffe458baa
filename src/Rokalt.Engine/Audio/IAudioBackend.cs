namespace Rokalt.Engine;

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
