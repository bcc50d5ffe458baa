using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;
using Rokalt.Game.SceneBuilders;
using Rokalt.Game.Tests.Play;
using Rokalt.Game.Ui;

namespace Rokalt.Bench;

/// <summary>
/// The game's own CPU work per frame and its garbage, over a scripted headless stage-1 run: a first launch to the
/// lobby, some idle lobby frames, the scripted player's run to its result and back, then the lobby again. One
/// warm-up run first (same seed, its own data folder), so the figures are of jitted code. Prints per kind of frame
/// (lobby, board, battle) the median, p99 and max frame time and the bytes allocated per frame.
/// <code>dotnet run --project bench/Rokalt.Bench -c Release -- run-frames [--frames N] [--seed S] [--lobby-frames N] [--fps F] [--top N] [--no-warmup]</code>
/// </summary>
public static class RunFrames
{
    sealed class Options
    {
        public int frames = 60_000;
        public int seed = 7;
        public int lobbyFrames = 1200;
        public int top;
        public bool warmUp = true;
        public double step = 1.0 / 120;
    }

    public static int main(string[] args)
    {
        var o = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames": o.frames = int.Parse(args[++i]); break;
                case "--seed": o.seed = int.Parse(args[++i]); break;
                case "--lobby-frames": o.lobbyFrames = int.Parse(args[++i]); break;
                case "--top": o.top = int.Parse(args[++i]); break;
                case "--no-warmup": o.warmUp = false; break;
                case "--fps": o.step = 1.0 / int.Parse(args[++i]); break;
                default:
                    Console.Error.WriteLine($"unknown option {args[i]}");
                    return 2;
            }
        }
        if (o.warmUp) play(o);
        var meter = play(o);
        report(meter, o);
        return 0;
    }

    static FrameMeter play(Options o)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "rokalt-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        var meter = new FrameMeter(classify);
        try
        {
            using var host = new HeadlessHost(seed: o.seed, step: o.step, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), dataPath: dataDir);
            UiSystem.install(host.runtime);
            GameScenes.registerAll(host.runtime);
            host.observer = meter;
            host.runtime.scenes.loadNow(GameScenes.loading);
            if (!host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 20_000))
                throw new InvalidOperationException("the lobby never came up");
            host.step(o.lobbyFrames);
            var player = new ScriptedPlayer(host, o.seed);
            var limit = host.frame + o.frames;
            player.playUntil(() => host.frame >= limit
                || GcRokalt.instance is { isEnded: true } && Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning,
                o.frames * host.stepSeconds + 60);
            host.step(o.lobbyFrames);
            host.quit();
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); }
            catch (IOException) { }
        }
        return meter;
    }

    static FrameKind classify()
    {
        if (SceneTransition.isTransitioning) return FrameKind.Other;
        var scene = Scenes.activeSceneName;
        if (scene == GameScenes.lobby) return FrameKind.Lobby;
        if (scene != GameScenes.gamePlay || GcRokalt.instance is not { isEnded: false }) return FrameKind.Other;
        return PopupBattle.instance is { arena: not null, result: GameResult.None } ? FrameKind.Battle : FrameKind.Board;
    }

    static void report(FrameMeter meter, Options o)
    {
        Console.WriteLine(FormattableString.Invariant($"seed {o.seed}, {meter.samples.Count} frames measured"));
        Console.WriteLine("kind     frames  median ms  p99 ms  max ms  median B  mean B     max B  frames > 0 B");
        foreach (var kind in new[] { FrameKind.Lobby, FrameKind.Board, FrameKind.Battle, FrameKind.Other })
        {
            var of = meter.samples.Where(s => s.kind == kind).ToArray();
            if (of.Length == 0) continue;
            var ms = of.Select(s => s.ms).Order().ToArray();
            var bytes = of.Select(s => s.bytes).Order().ToArray();
            Console.WriteLine(FormattableString.Invariant(
                $"{kind,-7} {of.Length,7} {percentile(ms, 0.5),10:0.000} {percentile(ms, 0.99),7:0.000} {ms[^1],7:0.00} {bytes[bytes.Length / 2],9} {bytes.Average(),7:0} {bytes[^1],9} {of.Count(s => s.bytes > 0),13}"));
        }
        if (o.top <= 0) return;
        Console.WriteLine("frames allocating most:");
        foreach (var s in meter.samples.OrderByDescending(s => s.bytes).Take(o.top))
            Console.WriteLine(FormattableString.Invariant($"  frame {s.frame,7} {s.kind,-7} {s.bytes,10} B {s.ms,8:0.000} ms"));
    }

    static double percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)Math.Floor(p * (sorted.Length - 1)))];
}
