/*
 * Listens to a run through the clip names the headless recorder collects. run builds the UI and
 * then the scene, and the two battle tests wait until the first battle popup closes, by which time
 * the dice, the hops and the attacks have been heard. The other two tests need no fight and
 * trigger their sound or toast directly.
 */
namespace Rokalt.Game.Tests.RunEvents.Effects;

/// <summary>The run as the game builds it, start-up and sound service included, heard through the headless recorder.</summary>
public sealed class InRunSoundTests : RunBattleTest
{
    HeadlessAudioBackend recorder => AudioListener.recorder!;

    /// <summary>
    /// Evaluated anew at each use, so it includes clips played since the last check.
    /// </summary>
    IEnumerable<string> heard => recorder.played.Select(p => p.clipName);

    GcRokalt run(params (TileEvent e, int count)[] events)
    {
        host.runtime.build(() => CanvasGlobal.build());
        return GamePlayScene.buildForStage(idOf(battleStage(2, events)))!;
    }

    [Fact]
    public void aRunPlaysItsRollHopsBattleAndMusic()
    {
        run((TileEvent.Battle1, 16), (TileEvent.Battle2, 8));
        var closes = hear<OnClosePopupBattle>();

        until(() => closes.count >= 1, 200_000);

        Assert.Contains(GameSounds.rollDice, heard);
        Assert.Contains(GameSounds.jump, heard);
        Assert.Contains(GameSounds.playerAttack, heard);
        Assert.Contains(GameSounds.attackHit, heard);
        Assert.Contains(GameSounds.bgmIngame1, heard);
        // effects rotate over the pool; the music has its own source
        Assert.All(recorder.played.Where(p => p.clipName == GameSounds.jump), p => Assert.Contains("/Sfx", p.sourcePath));
        Assert.Equal("", errors());
    }

    [Fact]
    public void aHeroWithAnAttackingSoundOfItsOwnPlaysItInsteadOfTheRunsOne()
    {
        var r = run((TileEvent.Battle1, 16), (TileEvent.Battle2, 8));
        // start-up has read the data by now, so the players' own hero records are the ones to change
        foreach (var player in r.listPlayer) player.heroAsset!.attackingSound = new SoundBuilder(GameSounds.resultPositive);
        var closes = hear<OnClosePopupBattle>();

        until(() => closes.count >= 1, 200_000);

        Assert.Contains(GameSounds.resultPositive, heard);
        // The run's common attack clip must be absent altogether, since every player in the list
        // got the replacement.
        Assert.DoesNotContain(GameSounds.playerAttack, heard);
        Assert.Contains(GameSounds.attackHit, heard);
    }

    [Fact]
    public void aTileTurningBadTwiceRestartsItsSoundInsteadOfLayeringIt()
    {
        var r = run((TileEvent.Forge, 2));
        until(() => r.currentPlayerRollDice != null, 20_000);
        var tile = r.stageMap!.listTile[5];
        // Drops what the start of the run played, so that only the two tile sounds are counted.
        recorder.clear();

        tile.updateTileEvent(TileEvent.Battle2);
        host.step(3);
        // Setting the same event again still plays the sound, and it cuts off the first one, which
        // is only three frames in.
        tile.updateTileEvent(TileEvent.Battle2);
        host.step();

        var bad = recorder.played.Where(p => p.clipName == GameSounds.tileBad).ToList();
        Assert.Equal(2, bad.Count);
        Assert.Equal(VoiceEnd.Stopped, bad[0].end);
        Assert.True(bad[1].isPlaying);
        Assert.All(bad, p => Assert.EndsWith("Stoppable", p.sourcePath));
    }

    [Fact]
    public void aBossAnnouncesItselfOnTheToast()
    {
        run((TileEvent.Forge, 2));
        host.step();
        // Raises the event by hand, without waiting for a boss to spawn.
        EventBus.TriggerEvent(new OnBossSpawnedEvent());
        host.step(2);

        var toast = CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupIngameToast>(includeInactive: true);
        Assert.NotNull(toast);
        Assert.Contains(MetaIngameToast.bossAppearedText, string.Join("|", toast!.sceneObject.getComponentsInChildren<Text>(true).Select(t => t.text)));
        // Guards against a text lookup that yields only the bare key.
        Assert.NotEqual(TextKeys.runBossAppeared, MetaIngameToast.bossAppearedText);
    }
}
