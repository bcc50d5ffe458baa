namespace Rokalt.Engine;

/// <summary>The running runtime's master volume, global pause and audio backend.</summary>
public static class AudioListener
{
    static AudioSystem system => AudioSystem.of(Runtime.current);

    /// <summary>Master volume 0..1 (the game sets 0 while an advertisement shows).</summary>
    public static float volume
    {
        get => system.masterVolume;
        set => system.masterVolume = value;
    }

    /// <summary>Holds every sound where it is until set false again.</summary>
    public static bool pause
    {
        get => system.paused;
        set => system.paused = value;
    }

    /// <summary>Where the sound goes: the headless recorder unless the host installed a device backend.</summary>
    public static IAudioBackend backend
    {
        get => system.backend;
        set => system.backend = value;
    }

    /// <summary>The recorder, when the sound goes to one (tests read what played from it).</summary>
    public static HeadlessAudioBackend? recorder => system.backend as HeadlessAudioBackend;
}
