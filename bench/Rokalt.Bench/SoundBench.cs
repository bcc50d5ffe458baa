using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Bench;

/// <summary>
/// The cost of the game's sounds on one core: registering every path must be instant (no synthesis), and making
/// every clip at once (what a first full load of the catalogue costs) should stay well under a second, the
/// music beds being the bulk of it.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob(RuntimeMoniker.Net10_0)]
public class SoundBench
{
    HeadlessHost host = null!;
    string[] effects = null!;

    [GlobalSetup]
    public void setup()
    {
        host = new HeadlessHost(seed: 3, captureLog: false);
        effects = GameSounds.names.Except(GameSounds.musicNames).ToArray();
    }

    [Benchmark]
    public void registerAll() => GameSounds.registerAll();

    [Benchmark]
    public int synthesizeEveryEffect()
    {
        var frames = 0;
        foreach (var name in effects) frames += GameSounds.synthesize(name)!.frameCount;
        return frames;
    }

    [Benchmark]
    public int synthesizeEveryMusicBed()
    {
        var frames = 0;
        foreach (var name in GameSounds.musicNames) frames += GameSounds.synthesize(name)!.frameCount;
        return frames;
    }

    [GlobalCleanup]
    public void cleanup() => host.Dispose();
}
