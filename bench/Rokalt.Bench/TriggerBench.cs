using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Rokalt.Engine;

namespace Rokalt.Bench;

/// <summary>
/// One triggers phase (finding the pairs, then the stays) over N box colliders, every other one a trigger, each
/// overlapping its neighbours: in a row, stacked in one column, or on a square grid. A column must cost what a row does.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class TriggerBench
{
    [Params(44, 200, 400, 800)]
    public int colliders;

    [Params("row", "column", "grid")]
    public string layout = "row";

    HeadlessHost host = null!;
    PhysicsWorld2D world = null!;

    [GlobalSetup]
    public void setup()
    {
        host = new HeadlessHost(seed: 1, captureLog: false);
        var side = (int)Math.Ceiling(Math.Sqrt(colliders));
        for (var i = 0; i < colliders; i++)
        {
            var (x, y) = layout switch
            {
                "row" => (i * 0.9f, 0f),
                "column" => (0f, i * 0.9f),
                _ => (i % side * 0.9f, i / side * 0.9f),
            };
            var obj = new SceneObject("c" + i);
            obj.transform.localPosition = new Vector3(x, y, 0);
            obj.addComponent<BoxCollider2D>().isTrigger = i % 2 == 0;
        }
        world = PhysicsWorld2D.of(host.runtime);
        host.step(2);
    }

    [Benchmark]
    public void triggersPhase() => world.run(host.runtime);

    [GlobalCleanup]
    public void cleanup() => host.Dispose();
}
