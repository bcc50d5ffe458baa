/*
 * Plays stage 1 with five players under several seeds and reports whether the run ends or a battle
 * popup stays open with its result already set. It advances up to 3000 s of engine time and
 * asserts nothing, so the written output is the result.
 */
using Xunit.Abstractions;
namespace Rokalt.Game.Tests.Scratch;

public sealed class Probe5
{
    readonly ITestOutputHelper output;
    public Probe5(ITestOutputHelper output) { this.output = output; }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void fivePlayers(int seed)
    {
        using var host = new HeadlessHost(seed: seed);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(Runtime.current);
        Runtime.current.scenes.register(GamePlayScene.sceneName, GamePlayScene.build);
        host.runtime.build(() => { LoadingScene.buildStartUp(); return 0; });
        host.step(3);
        // Set on the stage asset before the run is built, so that the build can see it.
        AssetPaths.getStageAsset(1)!.playerCount = 5;
        var run = GamePlayScene.buildForStage(1);
        // The run time at which the popup was first seen with a result, or -1 while there is none.
        // It is reset when the popup goes or its result is None, so separate battles do not add
        // up.
        float resultSince = -1; int last = 0;
        for (int s = 0; s < 3000; s++)
        {
            host.advance(1);
            var r = GcRokalt.instance!;
            var pb = PopupBattle.instance;
            foreach (var e in host.log.all.Skip(last)) if (e.level >= LogLevel.Warning) output.WriteLine($"   LOG {e.level} {e.message}");
            last = host.log.all.Count;
            if (pb != null && pb.result != GameResult.None) { if (resultSince < 0) resultSince = r.time; }
            else resultSince = -1;
            // A result first seen at 100 s is reported as stuck once the run clock passes 130 s.
            if (resultSince >= 0 && r.time - resultSince > 30)
            {
                output.WriteLine($"STUCK t={r.time} player={pb!.player?.name} main={pb.player?.isMain} alive={pb.player.isAlive()} res={pb.result} exited={pb.isExited} closing={pb.isClosing} tile={pb.tileEvent} round={r.highestRound} players={r.listPlayer.Count} btn={ButtonRollDice.instance?.state} timer={UiTimer.instance?.isCounting} bound={PopupLocal.boundExit?.name}");
                break;
            }
            if (r.isEnded) { output.WriteLine($"ended t={r.time} {r.gameResult} round {r.highestRound}"); break; }
        }
    }
}
