/*
 * Follows a match search from the Play button to its end: found, cancelled or refused for lack of
 * stamina. The helper startSearch boots into the lobby, notes the quest count, taps Play and
 * returns the popup. The tests then move the host's clock around the popup's own targetTime, since
 * the length of a search varies, and compare stamina and quest count with their values before the
 * tap. The stamina refill test does not search at all: it moves the local clock while the game is
 * paused.
 */
using Rokalt.Game.Art;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>
/// The match search from the lobby's Play, on the headless host: the stamina is paid and the quest counted only when
/// a match is found; cancel and a stamina gone short leave the player in the lobby with nothing spent.
/// </summary>
public sealed class FindMatchTests : SceneTest
{
    const TimedRewardId playQuest = TimedRewardId.QdPlayGame1;

    /// <summary>
    /// The callback runs after the lobby has loaded but before Play is tapped, so a hero or skin
    /// set there is in place when the popup is built. The quest count is noted between the two, so
    /// that only the search can change it.
    /// </summary>
    PopupFindMatch startSearch(Action? inLobby = null)
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(1);
        inLobby?.Invoke();
        questBefore = questLeft;
        tap(button<Button>(LobbyScene.playButtonName));
        host.step();
        var popup = CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupFindMatch>();
        Assert.NotNull(popup);
        return popup;
    }

    /// <summary>
    /// Written by startSearch, so it means something only in a test that has called it.
    /// </summary>
    int questBefore;

    /// <summary>
    /// Counts what is left to do, so a counted play lowers it by one.
    /// </summary>
    static int questLeft => QuestProgress.getRewardSnapshot(playQuest).availableCount;

    [Fact]
    public void theSearchFindsAPartnerWithinTenSecondsPaysThenAndEntersTheRunASecondLater()
    {
        var popup = startSearch();
        Assert.InRange(popup.targetTime, PopupFindMatch.minSearchSeconds, PopupFindMatch.maxSearchSeconds);
        // One step into the search the clock already reads one second, not zero.
        Assert.Equal("Searching 00:01", popup.textElapsedTime!.text);

        // Stops a tenth of a second short of the find, to prove that nothing is paid early.
        host.advance(popup.targetTime - 0.1);
        Assert.False(popup.isFound);
        Assert.Equal((30, questBefore), (Stamina.stamina, questLeft));
        Assert.True(popup.buttonCancel!.activeInHierarchy);
        Assert.True(host.runUntil(() => popup.isFound, 150));

        // A match costs 5 stamina: 30 becomes 25.
        Assert.Equal((25, questBefore - 1), (Stamina.stamina, questLeft));
        Assert.False(popup.buttonCancel.activeInHierarchy || popup.searchingSpinning!.activeInHierarchy);
        // nothing of the button is left drawn, its raised base neither
        Assert.DoesNotContain(popup.sceneObject.getComponentsInChildren<Image>(), i => i.sceneObject.name.StartsWith(PopupFindMatchTemplate.cancelButtonName));
        host.advance(0.3);
        Assert.NotEqual(GameText.get(TextKeys.findMatchSearchingPartner), popup.uiTeamate!.textName!.text);
        Assert.Equal(GameScenes.lobby, Scenes.activeSceneName);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.gamePlay, 180));
        // Still 25 in the run, so entering it does not charge a second time.
        Assert.Equal(25, Stamina.stamina);
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }

    static UiFigure figureIn(Component container) => container.getComponentInChildren<UiFigure>()!;

    /// <summary>
    /// Null when the figure has no state or the track is empty, so a comparison with idle fails
    /// instead of throwing.
    /// </summary>
    static string? playing(UiFigure figure) => figure.state?.getCurrent(HeroSpinePreview.track)?.animationName;

    [Fact]
    public void theHeroInItsSkinAndTheBossIdleFromTheStartAndThePartnerIdlesOnceFound()
    {
        var heroId = 0;
        var popup = startSearch(() =>
        {
            heroId = HeroHelper.heroPick.currentId;
            HeroHelper.setPickedUpSkin(heroId, 3);
        });
        host.advance(0.5);

        var hero = figureIn(popup.playerContainer!);
        Assert.Same(GameFigures.heroInSkin(heroId, 3), hero.data);
        // Guards the line above: if skin 3 shared the plain hero's figure, the first check would
        // prove nothing.
        Assert.NotSame(GameFigures.hero(heroId), hero.data);
        var boss = figureIn(popup.enemyContainer!);
        var bossId = popup.stageAsset!.listEnemy.boss;
        Assert.True(bossId > 0);
        Assert.Same(GameFigures.enemy(bossId), boss.data);
        Assert.Equal(GameFigures.sizeOf(bossId) * PopupFindMatchTemplate.figureScale, boss.size, 3);
        Assert.Equal((FigureNames.idle, FigureNames.idle), (playing(hero), playing(boss)));
        Assert.False(popup.uiTeamate!.avatar!.activeInHierarchy);

        // Half a second has already passed since the search began, so it is taken off the wait.
        host.advance(popup.targetTime - 0.5);
        Assert.True(host.runUntil(() => popup.isFound, 150));
        host.advance(0.3);
        var partner = popup.uiTeamate.figure!;
        Assert.True(partner.sceneObject.activeInHierarchy);
        Assert.NotNull(partner.data);
        Assert.Equal(FigureNames.idle, playing(partner));
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }

    [Fact]
    public void cancelWhileSearchingSpendsNothingAndTheBackKeyDoesNotClose()
    {
        var popup = startSearch();
        host.advance(2);
        host.pressKey(Key.Escape);
        host.step(2);
        Assert.True(popup.isAlive() && popup.sceneObject.activeInHierarchy && !popup.isClosing);

        tap(popup.buttonCancel!.getComponent<Button>()!);
        // With the 2 seconds before it, this runs past the longest search, so a search that
        // survived the cancel would have paid by now.
        host.advance(12);

        Assert.False(popup.isAlive());
        Assert.Equal((30, questBefore), (Stamina.stamina, questLeft));
        Assert.Equal(GameScenes.lobby, Scenes.activeSceneName);
        Assert.False(SceneTransition.isTransitioning);
    }

    [Fact]
    public void staminaGoneShortDuringTheSearchIsRefusedAtTheFindAndThePlayerStays()
    {
        var popup = startSearch();
        host.advance(1);
        // Below the price of 5, and set only once the search is running, so the refusal has to
        // come from the check at the find.
        Stamina.setStamina(3);

        host.advance(12);

        Assert.False(popup.isAlive());
        Assert.Equal((3, questBefore), (Stamina.stamina, questLeft));
        Assert.Equal(GameScenes.lobby, Scenes.activeSceneName);
        Assert.True(host.log.contains(Stamina.insufficientMessage));
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }

    [Fact]
    public void staminaSpentOnRunsComesBackInTheLobbyAStepAfterThePlayerReturns()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        Assert.True(Stamina.tryToConsume(Stamina.fullStamina, false));
        // Two seconds are too short for a refill, so the stamina gained later comes from the time
        // away.
        host.advance(2);
        Assert.Equal(0, Stamina.stamina);

        // the game put away for one refill step, then back
        host.pause(true);
        host.step();
        ((ManualLocalClock)host.runtime.localClock).advance(TimeSpan.FromMinutes(30));
        // The local clock moved only while the game was paused, so the refill has to be worked out
        // from the clock on return.
        host.pause(false);
        host.step(2);

        Assert.Equal(Stamina.staminaPerRefillStep, Stamina.stamina);
        // The refilled amount must reach the saved preferences too, not just the value in memory.
        Assert.Equal(Stamina.staminaPerRefillStep, Prefs.getInt(Stamina.prefKey));
    }
}
