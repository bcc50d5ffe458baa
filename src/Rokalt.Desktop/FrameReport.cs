using System.Diagnostics;
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Desktop;

/// <summary>
/// --report: measures the windowed program and logs one "report:" line per figure (bench/ reads them). The time from
/// the process start to the first frame on screen; per screen (lobby, board, battle), once its load is past, the frame
/// rate, the frames' working time (median, p99) and the resident memory once that screen has been measured; then each screen's draw
/// list, copied from a frame in the middle of its measurement, replayed through the backend alone, and the ratio of
/// the windowed working time to that replay. It ends the program once every screen it waits for has its frames.
/// </summary>
sealed class FrameReport
{
    const int replays = 120;
    /// <summary>A screen's first frames are its load (a scene built, its textures uploaded, a full collection): not measured.</summary>
    const int settleFrames = 30;
    /// <summary>A run that never shows enough of a screen ends here, with what it has.</summary>
    public const int frameLimit = 20_000;

    sealed class Screen(ScreenKind kind, int frames)
    {
        public readonly ScreenKind kind = kind;
        public readonly int frames = frames;
        public readonly List<double> busy = new(frames);
        public double wallMs;
        public long uploads;
        public DrawList? sample;
        public (int hidden, int cut) covered;
        public int settling = settleFrames;
        public bool done;
    }

    readonly RaylibHost host;
    readonly Screen[] wanted;
    readonly Stopwatch sinceLast = new();
    bool finished;
    long uploadsBefore;
    int limit;

    FrameReport(RaylibHost host, Screen[] wanted)
    {
        this.host = host;
        this.wanted = wanted;
    }

    /// <summary>The lobby in a normal start; board and battle (fights are short: fewer frames) in a run.</summary>
    public static FrameReport attach(RaylibHost host, bool run, RaylibHostOptions options)
    {
        Screen[] wanted = run ? [new(ScreenKind.Board, 600), new(ScreenKind.Battle, 300)] : [new(ScreenKind.Lobby, 600)];
        var report = new FrameReport(host, wanted);
        options.afterFrame = report.afterFrame;
        options.frames ??= frameLimit;
        report.limit = options.frames.Value;
        var before = options.stopWhen;
        options.stopWhen = () => (before?.Invoke() ?? false) | report.finished;
        return report;
    }

    void afterFrame()
    {
        if (host.framesRun == 1 && host.firstFrameAfterStart is { } first)
            Log.info(FormattableString.Invariant($"report: first-frame-ms {first.TotalMilliseconds:0}"));
        var interval = sinceLast.IsRunning ? sinceLast.Elapsed.TotalMilliseconds : 0;
        var uploaded = host.uploadCount - uploadsBefore;
        uploadsBefore = host.uploadCount;
        sinceLast.Restart();
        var kind = ScreenKinds.current();
        var screen = wanted.FirstOrDefault(s => s.kind == kind && !s.done);
        if (screen != null && interval > 0 && screen.settling > 0) screen.settling--;
        else if (screen != null && interval > 0)
        {
            screen.busy.Add(host.lastBusyMs);
            screen.wallMs += interval;
            screen.uploads += uploaded;
            if (screen.busy.Count == screen.frames / 2)
            {
                screen.sample = host.copyOfLastDrawList();
                screen.covered = host.covered;
            }
            if (screen.busy.Count == screen.frames)
            {
                screen.done = true;
                var name = kind.ToString().ToLowerInvariant();
                Log.info(FormattableString.Invariant($"report: rss-mb {name} {residentMegabytes():0}"));
                Log.info(FormattableString.Invariant($"report: managed-mb {name} {GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0):0}"));
                var gpu = host.gpuUse;
                Log.info(FormattableString.Invariant($"report: gpu {name} textures {gpu.textures} texture-mtexels {gpu.texels / 1e6:0.0} atlases {gpu.atlases} atlas-mtexels {gpu.atlasTexels / 1e6:0.0}"));
            }
        }
        if (!finished && (wanted.All(s => s.done) || host.framesRun >= limit)) finish();
    }

    void finish()
    {
        foreach (var s in wanted)
        {
            if (s.busy.Count == 0)
            {
                Log.warning($"report: no {s.kind} frames within {host.framesRun} frames");
                continue;
            }
            var sorted = s.busy.Order().ToArray();
            var median = sorted[sorted.Length / 2];
            var p99 = sorted[Math.Min(sorted.Length - 1, (int)(0.99 * (sorted.Length - 1)))];
            var fps = s.busy.Count * 1000.0 / s.wallMs;
            var replayMs = s.sample != null ? host.replay(s.sample, replays) : 0;
            var name = s.kind.ToString().ToLowerInvariant();
            Log.info(FormattableString.Invariant($"report: screen {name} fps {fps:0.0} busy-median-ms {median:0.00} busy-p99-ms {p99:0.00} replay-ms {replayMs:0.00} ratio {(replayMs > 0 ? median / replayMs : 0):0.00} commands {s.sample?.count ?? 0} hidden {s.covered.hidden} cut {s.covered.cut} uploads {s.uploads}"));
        }
        Log.info(FormattableString.Invariant($"report: peak-rss-mb {peakResidentMegabytes():0}"));
        finished = true;
    }

    static double residentMegabytes()
    {
        using var p = Process.GetCurrentProcess();
        return p.WorkingSet64 / (1024.0 * 1024.0);
    }

    static double peakResidentMegabytes()
    {
        using var p = Process.GetCurrentProcess();
        return p.PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
