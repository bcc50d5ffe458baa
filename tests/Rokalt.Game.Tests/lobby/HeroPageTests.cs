using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The hero page after a real start-up: each hero's card, the owned count and the picked marker.</summary>
public sealed class HeroPageTests : SceneTest
{
    void startLobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
    }

    void openHeroPage()
    {
        tap(button<Button>(LobbyScene.pageButtonName(0)));
        host.advance(1.5);
    }

    static ILvLobbyHero card(int heroId) => PageHeroSubHero.instance!.listLobbyHero.Single(c => c.heroAsset!.id == heroId);

    /// <summary>Owned first, so a card grant does not count as the card that unlocks the hero.</summary>
    static void setHero(int id, int level, int cards)
    {
        HeroHelper.heroLevels.setLevel(id, Math.Max(1, level));
        HeroHelper.heroCards.updateReservedCard(id, cards);
        HeroHelper.heroLevels.setLevel(id, level);
    }

    void assertNoErrors() => Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);

    [Theory]
    // level, saved cards -> locked, alarm, card bar shown, price shown, bar value
    [InlineData(0, 5, true, false, false, true, 0f)] // not owned: never the alarm, whatever its cards
    [InlineData(1, 0, false, false, true, false, 0f)]
    [InlineData(3, 11, false, false, true, false, 11f / 12)]
    [InlineData(3, 12, false, true, true, false, 1f)] // the cost at level 3 is 12: full, upgradable
    [InlineData(20, 999, false, false, true, false, 999f / 80)] // the top level never shows the alarm
    public void aCardShowsItsHerosLevelLockCardsOrPrice(int level, int cards, bool locked, bool alarm, bool bar, bool price, float value)
    {
        startLobby();
        setHero(4, level, cards);
        openHeroPage();
        EventBus.TriggerEvent(new OnHeroDataChanged(HeroHelper.getHeroAsset(4)!));

        var item = card(4);
        Assert.Equal((locked, alarm, bar, price),
            (item.markerLocked!.activeSelf, item.markerAlarm!.activeSelf, item.sliderLevel!.sceneObject.activeSelf, item.buttonPrice!.sceneObject.activeSelf));
        if (bar) Assert.Equal(Math.Min(1f, value), item.sliderLevel.value, 3);
        Assert.Equal(locked ? Material.Grey : Material.Normal, item.figurePreview!.material);
        Assert.Equal(locked ? "Lv.0" : $"Lv.{level}", item.sceneObject.getComponent<MarkerLevel>()!.textLevel!.text);
        assertNoErrors();
    }

    [Fact]
    public void everyHeroOfTheCatalogueHasACardInOrderAndOnlyThePickIsMarked()
    {
        startLobby();
        openHeroPage();

        var heroes = PersistenceAsset.instance!.listHero;
        Assert.Equal(heroes.Select(h => h.id), PageHeroSubHero.instance!.listLobbyHero.Select(c => c.heroAsset!.id));
        Assert.Equal(heroes.Select(h => h.id == HeroHelper.defaultHeroId), PageHeroSubHero.instance.listLobbyHero.Select(c => c.markerPickedUp!.activeSelf));
        Assert.Same(card(HeroHelper.defaultHeroId), ILvLobbyHero.pickedUpItem);
        Assert.Equal($"Heroes 1/{heroes.Count}", SceneObject.findObjectOfType<UiTitleHeroCount>()!.textTitle!.text);
        assertNoErrors();
    }
}
