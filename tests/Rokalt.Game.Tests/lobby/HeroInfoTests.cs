/*
 * Exercises the hero information popup and the popups for skins and stat upgrades, through taps on
 * the real lobby. A test calls startLobby first, which ends on the hero page, then sets levels,
 * cards or currency through the static helpers, and then opens a popup. Results are checked in
 * three places: the stored hero data, the popup and the hero's card on the page behind it.
 * Refusals are recognised by their toast text in the host's log.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>A hero's information and skins, opened from the hero page and answered with taps and the back key.</summary>
public sealed class HeroInfoTests : SceneTest
{
    void startLobby()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        tap(button<Button>(LobbyScene.pageButtonName(0)));
        host.advance(1.5);
    }

    /// <summary>
    /// Throws when the hero has no card or more than one, so a wrong list fails at once.
    /// </summary>
    static ILvLobbyHero card(int heroId) => PageHeroSubHero.instance!.listLobbyHero.Single(c => c.heroAsset!.id == heroId);

    /// <summary>
    /// Needs the hero page to be open, since it taps a card there. The asset check makes sure the
    /// popup shows the hero that was asked for and not the one from an earlier opening.
    /// </summary>
    PopupHeroInfo openInfo(int heroId)
    {
        tap(card(heroId));
        host.advance(1);
        var popup = PopupHeroInfo.instance!;
        Assert.True(popup.sceneObject.activeInHierarchy);
        Assert.Same(HeroHelper.getHeroAsset(heroId), popup.heroAsset);
        return popup;
    }

    void press(string name)
    {
        tap(button<Button>(name));
        host.advance(0.5);
    }

    /// <summary>
    /// The level is raised to at least 1 before the cards are written, because a card given to a
    /// hero not yet owned can unlock it; the wanted level goes in last. The event then tells the
    /// page, which is already open, to follow.
    /// </summary>
    static void setHero(int id, int level, int cards)
    {
        HeroHelper.heroLevels.setLevel(id, Math.Max(1, level));
        HeroHelper.heroCards.updateReservedCard(id, cards);
        HeroHelper.heroLevels.setLevel(id, level);
        EventBus.TriggerEvent(new OnHeroDataChanged(HeroHelper.getHeroAsset(id)!));
    }

    /// <summary>
    /// Toasts land in the same log, so only the Error and Exception levels count as failures.
    /// </summary>
    void assertNoErrors() => Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);

    /// <summary>
    /// An upgrade costs 4 cards times the current level, and 500 gold doubled for each level above
    /// the first. At level 5 that is 20 cards and 500 x 16 = 8,000 gold; at level 19 it is 76 cards
    /// and 500 x 2^18 = 131,072,000. A refusal must leave level, cards and gold as they were.
    /// </summary>
    [Theory]
    // level, cards, gold -> toast (null: upgraded), level, cards, gold after
    [InlineData(20, 100, 999_999_999, "This hero is at the highest level!", 20, 100, 999_999_999)]
    [InlineData(20, 0, 0, "This hero is at the highest level!", 20, 0, 0)] // the level is asked before anything else
    [InlineData(5, 19, 999_999, "Not enough hero cards!", 5, 19, 999_999)] // cost 20: refused even with the gold
    [InlineData(5, 20, 7_999, "Not enough Gold!", 5, 20, 7_999)] // 500 x 2^4 gold
    [InlineData(5, 20, 8_000, null, 6, 0, 0)]
    [InlineData(1, 4, 600, null, 2, 0, 100)]
    [InlineData(19, 76, 131_072_000, null, 20, 0, 0)]
    public void anUpgradeChecksTheLevelThenTheCardsThenTheGold(int level, int cards, int gold, string? toast, int levelAfter, int cardsAfter, int goldAfter)
    {
        startLobby();
        setHero(3, level, cards);
        CoinResource.setValue(gold, true);
        var changed = new List<HeroAsset>();
        // Registered after setHero, whose own event would otherwise be counted as an upgrade.
        var listener = new Board.EventListener<OnHeroDataChanged>(e => changed.Add(e.heroAsset));
        var popup = openInfo(3);

        press(HeroPopupTemplates.upgradeButtonName);

        Assert.Equal((levelAfter, cardsAfter, goldAfter),
            (HeroHelper.heroLevels.getLevel(3), HeroHelper.heroCards.getReservedCards(3), CoinResource.value));
        if (toast != null) Assert.True(host.log.contains(toast), toast);
        Assert.Equal(toast == null ? 1 : 0, changed.Count);
        Assert.Equal($"Level {levelAfter}", popup.textLevel!.text);
        // The card behind the popup must show the new level without the page being reopened.
        Assert.Equal($"Lv.{levelAfter}", card(3).sceneObject.getComponent<MarkerLevel>()!.textLevel!.text);
        // Keeps the listener reachable to this point, so it cannot be collected before the
        // upgrade's event arrives.
        GC.KeepAlive(listener);
        assertNoErrors();
    }

    [Fact]
    public void aFurtherTapAtTheTopLevelShowsTheMaximumToast()
    {
        startLobby();
        setHero(3, 19, 76);
        CoinResource.setValue(131_072_000, true);
        openInfo(3);

        press(HeroPopupTemplates.upgradeButtonName);
        // Checked between the two taps because the log accumulates: the step from 19 to 20 is a
        // plain upgrade, and only the tap at 20 may add the toast.
        Assert.False(host.log.contains("This hero is at the highest level!"));
        press(HeroPopupTemplates.upgradeButtonName);

        Assert.Equal(20, HeroHelper.heroLevels.getLevel(3));
        Assert.True(host.log.contains("This hero is at the highest level!"));
    }

    /// <summary>
    /// The two rows sit on either side of the price of 5,000. A refusal must leave the hero locked,
    /// the gold untouched and the title's owned count unchanged.
    /// </summary>
    [Theory]
    [InlineData(5_000, true)]
    [InlineData(4_999, false)]
    public void buyingSetsLevelOneAndTheListAndCountFollowAtOnce(int gold, bool bought)
    {
        startLobby();
        CoinResource.setValue(gold, true);
        var count = SceneObject.findObjectOfType<UiTitleHeroCount>()!;
        var before = count.textTitle!.text;
        openInfo(2); // Tinker: 5000 gold

        press(HeroPopupTemplates.buyButtonName);

        Assert.Equal(bought ? 1 : 0, HeroHelper.heroLevels.getLevel(2));
        Assert.Equal(bought ? 0 : gold, CoinResource.value);
        Assert.Equal(!bought, card(2).markerLocked!.activeSelf);
        Assert.Equal(bought, PopupHeroInfo.instance!.nodeUnlock!.isPositive());
        Assert.Equal(bought, before != count.textTitle.text);
        if (!bought) Assert.True(host.log.contains("Not enough Gold!"));
        // a second tap never buys again, nor sets an owned hero back
        press(HeroPopupTemplates.buyButtonName);
        Assert.Equal(bought ? 0 : gold, CoinResource.value);
        assertNoErrors();
    }

    [Fact]
    public void reopeningTheInformationLeavesOneCurrencyIcon()
    {
        startLobby();
        for (var i = 0; i < 3; i++)
        {
            // Opens heroes 2, 3 and 2 again before the last opening of 2, so an icon left over
            // from an earlier opening would show up as a second one.
            openInfo(2 + i % 2);
            host.pressKey(Key.Escape);
            host.advance(1);
        }
        var popup = openInfo(2);

        Assert.Single(popup.iconCurrencyContainer!.sceneObject.getComponentsInChildren<ItemResource>());
    }

    [Fact]
    public void theHeroInUseSaysSoAndTakesNoPickAndAnotherOffersItsOwn()
    {
        startLobby();
        HeroHelper.heroLevels.setOwned(3);
        openInfo(1);
        // Fetched once and read again after hero 3 is opened, so this relies on the popup being
        // one object that is refilled rather than rebuilt.
        var select = PopupHeroInfo.instance!.buttonSelect!;
        Assert.Equal(("In use", false), (select.uiText!.text, select.interactable));
        host.pressKey(Key.Escape);
        host.advance(1);

        openInfo(3);
        Assert.Equal(("Use", true), (select.uiText!.text, select.interactable));
        assertNoErrors();
    }

    [Fact]
    public void aHeroGrantedWhileThePageIsAwayWearsThePickedMarkerWhenThePageShowsAgain()
    {
        startLobby();
        tap(button<Button>(LobbyScene.pageButtonName(LobbyMainPanel.PAGE_SHOP_INDEX)));
        // Long enough for the hero page to be gone before the grant, so the marker has to be
        // brought up to date when the page is shown again.
        host.advance(1.5);

        // a hero the player lacks is picked as it is granted (a shop package's hero, say)
        RewardHelper.saveReward([new PackageItem(RewardType.Hero, 1, 3)]);
        tap(button<Button>(LobbyScene.pageButtonName(LobbyMainPanel.PAGE_HERO_INDEX)));
        host.advance(1.5);

        Assert.Equal(3, HeroHelper.heroPick.currentId);
        Assert.Equal((false, true), (card(1).markerPickedUp!.activeSelf, card(3).markerPickedUp!.activeSelf));
        // The static reference has to move with the marker, or the next pick would start from the
        // wrong card.
        Assert.Same(card(3), ILvLobbyHero.pickedUpItem);
        assertNoErrors();
    }

    [Fact]
    public void thePickedMarkerMovesWhenTheInformationClosesAndOnlyThen()
    {
        startLobby();
        HeroHelper.heroLevels.setOwned(3);
        openInfo(3);

        press(HeroPopupTemplates.selectButtonName);

        Assert.Equal(3, HeroHelper.heroPick.currentId);
        Assert.False(button<Button>(HeroPopupTemplates.selectButtonName).interactable);
        // The pick is stored at once, but the page's markers still show hero 1 until the popup
        // closes.
        Assert.True(card(1).markerPickedUp!.activeSelf);
        Assert.False(card(3).markerPickedUp!.activeSelf);

        host.pressKey(Key.Escape);
        host.advance(1);

        Assert.False(card(1).markerPickedUp!.activeSelf);
        Assert.True(card(3).markerPickedUp!.activeSelf);
        Assert.Same(card(3), ILvLobbyHero.pickedUpItem);
        assertNoErrors();
    }

    /// <summary>
    /// Hero 3 is not owned at the start, so the last row needs no setup to be refused. That refusal
    /// comes even though the skin is owned, and no diamonds are taken. One diamond decides between
    /// the second and third rows.
    /// </summary>
    [Theory]
    // hero owned, skin owned, diamonds -> worn skin, diamonds after, toast
    [InlineData(true, true, 0, 2, 0, null)]
    [InlineData(true, false, 300, 2, 0, null)] // bought at its price (300 diamonds) and worn
    [InlineData(true, false, 299, 1, 299, "Not enough Diamond!")]
    [InlineData(false, true, 999, 1, 999, "Get this hero first!")]
    public void aSkinIsWornOnlyByAnOwnedHeroThatOwnsOrBuysIt(bool heroOwned, bool skinOwned, int diamonds, int worn, int diamondsAfter, string? toast)
    {
        startLobby();
        if (heroOwned) HeroHelper.heroLevels.setOwned(3);
        if (skinOwned) HeroHelper.setSkinUnlocked(3, 2);
        DiamondResource.setValue(diamonds, true);
        openInfo(3);
        press(HeroPopupTemplates.skinButtonName);
        var skins = PopupSelectHeroSkin.instance!;
        Assert.True(skins.sceneObject.activeInHierarchy);

        // The list is in skin order from 1, so index 1 is skin 2.
        tap(skins.listItem[1]);
        host.advance(0.5);

        Assert.Equal(worn, HeroHelper.getPickedUpSkin(3));
        Assert.Equal(diamondsAfter, DiamondResource.value);
        Assert.Equal(worn, skins.shownSkinId);
        // Compares the whole list, so a marker left on the previous skin fails as well.
        Assert.Equal(skins.listItem.Select(i => i.skinId == worn), skins.listItem.Select(i => i.markerPickedUp!.activeSelf));
        // the hero's card on the page wears it too
        Assert.Same(GameFigures.heroInSkin(3, worn), card(3).figurePreview!.data);
        if (toast != null) Assert.True(host.log.contains(toast), toast);
        assertNoErrors();
    }

    /// <summary>
    /// Two taps are made in each row. With 5 tickets the first level is paid and the second, at 7,
    /// is refused; 12 is exactly 5 + 7, so both go through and none is left.
    /// </summary>
    [Theory]
    // tickets -> upgraded, tickets after (the first damage level costs 5, the second 7)
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 0)]
    [InlineData(12, 2, 0)]
    public void aStatUpgradeIsPaidInTicketsAndEveryRunStartsFromIt(int tickets, int levels, int ticketsAfter)
    {
        startLobby();
        UpgradeTicketResource.setValue(tickets, true);
        press(HeroPageTemplate.trainingButtonName);
        var popup = PopupUpgradeHero.instance!;
        var row = popup.listItem.Single(r => r.statType == SpellStatType.Damage);

        for (var i = 0; i < 2; i++) tap(row.getComponentInChildren<Button>()!);
        host.advance(0.5);

        Assert.Equal((levels, ticketsAfter), (HeroHelper.getUpgradeLevel(SpellStatType.Damage), UpgradeTicketResource.value));
        // Each level adds 3 damage, so two levels read "+6  (Lv.2)".
        Assert.Equal(TextUtils.FormatString("+{0}  (Lv.{1})", 3 * levels, levels), row.textBuff!.text);
        Assert.Equal(NumberFormat.formatNumber(ticketsAfter, "", ""), popup.textTickets!.text);
        // Only the row with 12 tickets gets through both taps without a refusal.
        Assert.Equal(levels < 2, host.log.contains("Not enough"));
        // The buff is built afresh from the stored levels, which shows that the upgrade reaches
        // beyond the popup's own text.
        var buff = HeroHelper.buildHeroBuff();
        Assert.Equal(3f * levels, buff.spellStat.stat.getValueStat(SpellStatType.Damage), 3);
        Assert.Equal(HeroHelper.heroPick.currentId, popup.heroModelId);
        assertNoErrors();
    }
}
