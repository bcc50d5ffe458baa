/*
 * Builds a scene once in setup, then times single steps of the same host, so tick counts and
 * routines carry over from one invocation to the next.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Rokalt.Engine;

namespace Rokalt.Bench;

/// <summary>One frame of 2,000 active behaviours, each with an update and a routine yielding a shared wait.</summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class FrameBench
{
    HeadlessHost host = null!;

    sealed class Worker : Behaviour
    {
        /// <summary>
        /// Static, so the workers yield one object between them; a new wait per yield would add its
        /// own allocations to the memory figures.
        /// </summary>
        static readonly SecondsWait shared = new(0.05);
        public int ticks;

        protected internal override void start() => startRoutine(loop());

        protected internal override void update() => ticks++;

        IEnumerator loop()
        {
            while (true) yield return shared;
        }
    }

    [GlobalSetup]
    public void setup()
    {
        host = new HeadlessHost(seed: 1, captureLog: false);
        // 40 parents with 50 children each make the 2,000 workers.
        for (var i = 0; i < 40; i++)
        {
            var group = new SceneObject("group" + i);
            for (var j = 0; j < 50; j++) new SceneObject("w" + j, group).addComponent<Worker>();
        }
        // Steps ten frames outside the measured method, keeping the first frames' one-time work
        // out of the results.
        host.step(10);
    }

    [Benchmark]
    public void frame() => host.step();

    [GlobalCleanup]
    public void cleanup() => host.Dispose();
}
