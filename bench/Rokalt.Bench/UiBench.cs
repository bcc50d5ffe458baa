using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rokalt.Engine;
using Rokalt.Engine.Raylib;

namespace Rokalt.Bench;

/// <summary>
/// The draw phase of a busy frame (300 sprites, 500 UI elements) against a counting backend, so only the engine's
/// work is measured: canvas fitting, the layout pass, sorting and building the draw list. Target: under 1 ms.
/// </summary>
[ShortRunJob]
[MemoryDiagnoser]
public class UiBench
{
    HeadlessHost host = null!;
    SceneRenderer renderer = null!;

    [GlobalSetup]
    public void setup()
    {
        host = new HeadlessHost(seed: 1);
        renderer = UiSystem.install(host.runtime).renderer;
        BenchScene.build();
        host.step(3);
    }

    [GlobalCleanup]
    public void cleanup() => host.Dispose();

    [Benchmark(Description = "draw list, 300 sprites + 500 UI, with layout")]
    public int buildAndSubmit()
    {
        host.runtime.makeCurrent();
        renderer.runLayout = true;
        renderer.draw(host.runtime);
        return renderer.list.count;
    }

    [Benchmark(Description = "draw list, 300 sprites + 500 UI, no layout")]
    public int buildAndSubmitWithoutLayout()
    {
        host.runtime.makeCurrent();
        renderer.runLayout = false;
        renderer.draw(host.runtime);
        return renderer.list.count;
    }

    [Benchmark(Description = "pointer move hit test over the same scene")]
    public SceneObject? hitTest()
    {
        host.runtime.makeCurrent();
        return ((PointerDispatcher)host.runtime.inputDispatch).raycast(new Vector2(540, 960));
    }
}
