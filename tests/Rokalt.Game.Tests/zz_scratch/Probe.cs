/*
 * Plays stage 1 with no input for up to 1500 s of engine time and writes the state of the run and
 * its battle to the test output. It asserts nothing, so it fails only on an exception. The loop
 * stops when the run is gone or when its result popup has been filled.
 */
using Xunit.Abstractions;
namespace Rokalt.Game.Tests.Scratch;

public sealed class Probe
{
    readonly ITestOutputHelper output;
    public Probe(ITestOutputHelper output) { this.output = output; }

    [Fact]
    public void seed7()
    {
        // PROBE_SEED picks another seed without a rebuild; text that is not an integer throws
        // here.
        var seed = int.Parse(Environment.GetEnvironmentVariable("PROBE_SEED") ?? "7");
        using var host = new HeadlessHost(seed: seed);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(Runtime.current);
        Runtime.current.scenes.register(GamePlayScene.sceneName, GamePlayScene.build);
        var run = GamePlayScene.buildForStage(1);
        // The number of log entries already written, so each pass prints only the new ones.
        int last = 0;
        
        for (int s = 0; s < 1500; s++)
        {
            host.advance(1);
            var r = GcRokalt.instance;
            if (r == null) { output.WriteLine($"{s}: no run"); break; }
            var pb = PopupBattle.instance;
            var arena = pb?.arena;
            string en = arena == null ? "-" : string.Join(",", arena.listEnemy.Select(e => $"{e.hp}/{(e.isAlive?"A":"d")}"));
            string tg = arena == null ? "-" : string.Join(",", arena.listPlayerAttacking.Select(f => $"{f.listTargetEnemy?.Count}/{f.isFighting}"));
            // Only the state line is limited to every fifth second; the log entries below are
            // written on each pass.
            if (s % 5 == 0)
            output.WriteLine($"{s}: t={r.time:0.0} ended={r.isEnded} paused={r.isPaused} cur={r.currentPlayerRollDice?.name} hp={PlayerMain.instance?.playerStatus?.currentHp} pb={(pb!=null)} res={pb?.result} arenaF={arena?.isFighting} en={en} tg={tg} round={r.highestRound}");
            foreach (var e in host.log.all.Skip(last)) output.WriteLine($"   LOG {e.level} {e.message}");
            last = host.log.all.Count;
            if (r.isEnded) {
                var pr = CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupResult>();
                output.WriteLine($"   RESULT popup={pr != null} rewards={pr?.listReward.Count} items={pr?.panelReward?.listItemReward.Count} gold={CoinResource.value} dia={DiamondResource.value}");
                // The end of the run alone does not stop the loop: it goes on until the panel
                // holds one item per reward, which shows the rewards appearing.
                if (pr != null && pr.panelReward!.listItemReward.Count == pr.listReward.Count) break;
            }
        }
    }
}
