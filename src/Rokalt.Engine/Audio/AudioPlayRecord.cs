namespace Rokalt.Engine;

/// <summary>One sound as the headless backend saw it: what, from where, how loud, when it began and how it ended.</summary>
public sealed class AudioPlayRecord
{
    public required int voice { get; init; }
    public required AudioClip clip { get; init; }
    public required string sourcePath { get; init; }
    public required bool oneShot { get; init; }
    public required int startFrame { get; init; }

    /// <summary>Unscaled engine time at the start.</summary>
    public required double startTime { get; init; }

    /// <summary>Clip seconds it started at (0 unless it was seeked or started late in a frame).</summary>
    public required double offset { get; init; }

    public float volume { get; internal set; }
    public float pitch { get; internal set; }
    public bool loop { get; internal set; }
    public bool paused { get; internal set; }
    public VoiceEnd? end { get; internal set; }
    public int endFrame { get; internal set; } = -1;
    public double endTime { get; internal set; } = double.NaN;

    public string clipName => clip.name;
    public bool isPlaying => end == null;

    /// <summary>Unscaled seconds it sounded, once ended.</summary>
    public double playedSeconds => endTime - startTime;

    public override string ToString() => $"{clip.name} from {sourcePath} at frame {startFrame}{(end is { } e ? $", {e} at frame {endFrame}" : ", playing")}";
}
