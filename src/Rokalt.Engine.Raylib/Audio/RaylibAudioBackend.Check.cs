namespace Rokalt.Engine.Raylib;

public sealed partial class RaylibAudioBackend
{
    /// <summary>
    /// A check a person can run: opens the device, plays a short synthesized chime through the engine's audio,
    /// paced in real time until the engine says it ended, and answers one line saying what happened. Without a
    /// device the chime plays silently and the line says so.
    /// </summary>
    public static string selfCheck()
    {
        using var host = new HeadlessHost(step: 1.0 / 60, captureLog: false);
        var backend = tryCreate();
        var opened = backend.hasDevice;
        AudioListener.backend = backend;
        var clip = new SynthScore()
            .melody(Waveform.Triangle, 0f, 0.12f, "C5 E5 G5 C6:2", 0.4f, Envelope.pluck)
            .tone(Waveform.Noise, 2000f, 0f, 0.05f, 0.15f, Envelope.pluck)
            .render("audio check chime");
        var source = host.spawn<AudioSource>("audio check");
        source.clip = clip;
        source.play();
        var frames = 0;
        while (source.isPlaying && frames < 600)
        {
            Thread.Sleep(16);
            host.step();
            frames++;
        }
        var ended = !source.isPlaying;
        // let the device play out its last buffered samples before it closes
        Thread.Sleep(150);
        AudioListener.backend = new HeadlessAudioBackend(recordLimit: 0);
        backend.Dispose();
        return FormattableString.Invariant(
            $"{(opened ? "audio device opened" : "no audio device, played silently")}: \"{clip.name}\" ({clip.length:0.00} s) {(ended ? "played to the end" : "did not end")} after {frames} frames ({host.time.unscaledTime:0.00} s)");
    }
}
