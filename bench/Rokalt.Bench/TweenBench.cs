using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Rokalt.Engine;

namespace Rokalt.Bench;

/// <summary>
/// The tween phase with 1,000 running tweens of the kinds the game uses most (moves, one-axis moves, scales,
/// fades, value tweens with a setter and the occasional shake), all endless so the set stays steady.
/// One invocation is one frame's tween phase; the target is under 0.2 ms and 0 B.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob(RuntimeMoniker.Net10_0)]
public class TweenBench
{
    const int tweenCount = 1000;
    HeadlessHost host = null!;
    IFramePhase phase = null!;
    float volume;
    readonly Transform[] churn = new Transform[10];

    sealed class FadeProbe : Component, IAlphaTarget
    {
        public float alpha { get; set; } = 1f;
    }

    [GlobalSetup]
    public void setup()
    {
        host = new HeadlessHost(seed: 3, captureLog: false);
        Tween.setCapacity(1000, 200);
        var root = new SceneObject("bench");
        for (var i = 0; i < tweenCount; i++)
        {
            var obj = new SceneObject($"item{i}", root);
            var t = obj.transform;
            switch (i % 6)
            {
                case 0: t.doLocalMove(new Vector3(100, 50, 0), 0.7f).setLoops(-1, LoopType.Yoyo).setLink(obj); break;
                case 1: t.doLocalMoveY(30, 0.4f).setRelative().setLoops(-1, LoopType.Yoyo).setEase(Ease.OutQuad); break;
                case 2: t.doScale(1.2f, 0.3f).setLoops(-1, LoopType.Yoyo).setEase(Ease.OutBack); break;
                case 3: obj.addComponent<FadeProbe>().doFade(0f, 0.5f).setLoops(-1, LoopType.Yoyo); break;
                case 4: Tween.to(() => volume, v => volume = v, 1f, 0.9f).setLoops(-1, LoopType.Restart).setEase(Ease.Linear); break;
                default: t.doShakePosition(1.5f, 5f, 10, 90).setLoops(-1); break;
            }
        }
        for (var i = 0; i < churn.Length; i++) churn[i] = new SceneObject($"churn{i}").transform;
        phase = host.runtime.tweens;
        // past the creation frame, so every tween is running
        host.step(3);
    }

    [Benchmark]
    public void advanceThousandTweens() => phase.run(host.runtime);

    /// <summary>A whole headless frame on top of the 1,000, with ten short tweens made and finished every frame:
    /// the pools must keep this at 0 B too.</summary>
    [Benchmark]
    public void frameWithTweenChurn()
    {
        for (var i = 0; i < churn.Length; i++) churn[i].doScale(1.1f, 0f).setEase(Ease.OutBack);
        host.step();
    }

    [GlobalCleanup]
    public void cleanup() => host.Dispose();
}
