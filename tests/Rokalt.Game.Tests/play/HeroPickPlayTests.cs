/*
 * Starts the game twice on one temporary store. The first host has its currencies set directly and
 * does everything else by clicking control centres and pressing Escape; it quits and is disposed
 * before the second host opens the same store file. The second is checked for the saved level,
 * pick and skin, then handed to ScriptedPlayer until a run has had a turn.
 */
namespace Rokalt.Game.Tests.Play;

/// <summary>
/// A hero bought, picked and dressed through the hero page's screens, kept across a relaunch on the same data
/// folder, and then the hero the next run plays, in its skin.
/// </summary>
public sealed class HeroPickPlayTests : IDisposable
{
    /// <summary>
    /// One name per test instance, shared by both launches; that sharing is what lets the second
    /// find the first's progress.
    /// </summary>
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "rokalt-heroes-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Scenes must be registered before the loading scene is loaded. The caller owns the returned
    /// host and has to dispose it.
    /// </summary>
    HeadlessHost launch()
    {
        Directory.CreateDirectory(dataDir);
        var host = new HeadlessHost(seed: 5, step: 1.0 / 60, store: KeyValueStore.open(Path.Combine(dataDir, "rokalt.db")), dataPath: dataDir);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        // a returning player: the name pick and the tutorials would cover the hero page's taps
        PastFirstLaunch.apply();
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 2000));
        return host;
    }

    static void tap(HeadlessHost host, Component c, double settle = 1)
    {
        host.click(ScriptedPlayer.centreOf(c));
        host.advance(settle);
    }

    static Button named(string name) => SceneObject.findWithName(name)!.getComponent<Button>()!;

    static void assertNoErrors(HeadlessHost host) =>
        Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);

    [Fact]
    public void aHeroBoughtPickedAndDressedIsKeptAcrossARelaunchAndPlaysTheNextRun()
    {
        const int heroId = 2, skinId = 3;
        using (var host = launch())
        {
            // Exactly what the purchases below cost: both balances must be back at zero
            // afterwards.
            CoinResource.setValue(5_000, true);
            DiamondResource.setValue(400, true);
            tap(host, named(LobbyScene.pageButtonName(0)), 1.5);
            tap(host, PageHeroSubHero.instance!.listLobbyHero.Single(c => c.heroAsset!.id == heroId));
            tap(host, named(HeroPopupTemplates.buyButtonName), 0.5);
            tap(host, named(HeroPopupTemplates.selectButtonName), 0.5);
            tap(host, named(HeroPopupTemplates.skinButtonName));
            // Skin ids count from 1 and the list from 0, so skin 3 is item 2.
            tap(host, PopupSelectHeroSkin.instance!.listItem[skinId - 1], 0.5);
            // The first Escape leaves the skins, the second the hero's information beneath them.
            host.pressKey(Key.Escape);
            host.advance(1);
            host.pressKey(Key.Escape);
            host.advance(1);

            Assert.False(PopupHeroInfo.instance!.sceneObject.activeInHierarchy);
            Assert.True(PageHeroSubHero.instance.listLobbyHero.Single(c => c.heroAsset!.id == heroId).markerPickedUp!.activeSelf);
            Assert.Equal((0, 0), (CoinResource.value, DiamondResource.value));
            assertNoErrors(host);
            host.quit();
        }

        using (var host = launch())
        {
            Assert.Equal((1, heroId, skinId), (HeroHelper.heroLevels.getLevel(heroId), HeroHelper.heroPick.currentId, HeroHelper.getPickedUpSkin(heroId)));
            var player = new ScriptedPlayer(host, 5);
            player.playUntil(() => GcRokalt.instance != null && player.turnsSeen >= 1, 600);

            var main = PlayerMain.instance!;
            Assert.Equal(heroId, main.id);
            // Compares references, so an equal copy of the figure would fail.
            Assert.Same(GameFigures.heroInSkin(heroId, skinId), main.sceneObject.getComponentInChildren<SkeletonAnimation>()!.figure!.data);
            assertNoErrors(host);
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }
}
