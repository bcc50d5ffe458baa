/*
 * Plays a whole stage headlessly, from a first launch to the result popup, and checks the payout.
 * The constructor state is only a path; the test creates that directory, opens the store in it and
 * loads into the lobby. There it raises the picked hero's stats and grants one free-ad ticket
 * before the scripted player takes over. The player is then driven twice: until the run has ended,
 * and until the reward has been doubled.
 */
namespace Rokalt.Game.Tests.Play;

/// <summary>A hero strong enough to outlast stage 1 plays it through its twentieth round and wins it.</summary>
public sealed class StageWinTests : IDisposable
{
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "rokalt-win-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void theBossBattleOfTheLastRoundWinsTheStageForFullRewardsWhichTheAdvertisementDoubles()
    {
        Directory.CreateDirectory(dataDir);
        using var host = new HeadlessHost(seed: 5, step: 1.0 / 30, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 2000));
        var hero = HeroHelper.getPlayerInfo(HeroHelper.heroPick.currentId)!;
        hero.mapBaseStat[SpellStatType.MaxHp] = 1e8f;
        hero.mapBaseStat[SpellStatType.Damage] = 1e8f;
        // the doubling is paid by a free-ad ticket while no advertisement can be shown
        FreeAdTicketResource.update(1, true, true);
        var player = new ScriptedPlayer(host, 5);

        player.playUntil(() => GcRokalt.instance is { isEnded: true }, 20_000);
        var run = GcRokalt.instance!;
        // Waiting for one row per reward matters because Assert.All passes on an empty list, so
        // the text check at the end would otherwise prove nothing.
        player.playUntil(() => CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupResult>() is { isDoubled: true } p
            && p.panelReward!.listItemReward.Count == p.listReward.Count, 30);

        var popup = CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupResult>()!;
        Assert.Equal(GameResult.Win, run.gameResult);
        Assert.True(PlayerMain.instance!.round >= GcRokalt.roundsForFullCompletion);
        Assert.True(popup.isWin);
        Assert.True(popup.nodeWin_Defeat!.isPositive());
        var gold = popup.listReward.Single(r => r.rewardType == RewardType.Gold).amount;
        Assert.InRange(gold, 320, 480);
        // The popup's list keeps the undoubled amount while the wallet receives twice that: a
        // listed 400 must leave exactly 800 coins.
        Assert.Equal(2 * gold, CoinResource.value);
        Assert.Equal(0, FreeAdTicketResource.value);
        Assert.False(popup.buttonX2!.interactable);
        host.advance(1);
        Assert.All(popup.panelReward!.listItemReward,
            item => Assert.Equal(NumberFormat.formatNumber(2 * item.packageReward!.amount, "", ""), item.itemResource!.textAmount!.text));
    }

    public void Dispose()
    {
        // Cleanup must not turn a passed test into a failed one, so an IOException, which includes
        // a missing directory, is swallowed.
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }
}
