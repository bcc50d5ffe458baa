/*
 * Drives the lobby through a fixed tour of its screens and hands picture requests to the host. The
 * play routine is the spine: it changes player data, opens a screen, waits with settle, asks for a
 * picture with shoot and clears up with closeAll before the next one. A request travels through
 * the pendingShot field, which shoot sets and the host empties through takeShot after the frame.
 * The order of the tour matters, because sample data filled in at one step is what later screens
 * show. ErrorCounter stands beside the tour as a log sink that counts errors.
 */
using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.SceneBuilders;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Desktop;

/// <summary>
/// The screen gallery: once the lobby is up it fills the player data with a sample (progress, currencies, tickets,
/// a claimed chest), reloads the lobby, then shows every lobby page and every popup the lobby can open, one after
/// the other, and saves each as a PNG in the gallery folder. Any error logged meanwhile fails the session.
/// </summary>
sealed class Gallery : Behaviour
{
    /// <summary>
    /// The default wait between opening a screen and its picture. It has to stay a constant, since
    /// settle uses it as a default parameter value.
    /// </summary>
    public const float settleSeconds = 1.2f;

    /// <summary>
    /// Must be set before the first shot, because shoot joins it with the screen's name to make the
    /// path.
    /// </summary>
    public string folder = "";
    /// <summary>
    /// Turns true on the last line of play, so it stays false if the tour stops early or one of its
    /// waits never ends.
    /// </summary>
    public bool isDone { get; private set; }
    /// <summary>
    /// Paths in the order of the tour, added when a picture is asked for and not when its file is
    /// written.
    /// </summary>
    public readonly List<string> saved = new();

    /// <summary>
    /// Holds one request at a time: a second path set before the host has asked would replace the
    /// first. The frame that shoot gives up keeps the two apart.
    /// </summary>
    string? pendingShot;

    /// <summary>The host asks after each frame; a name set this frame is saved from it.</summary>
    public string? takeShot()
    {
        // Reading also clears the request, so one call to shoot gives one picture, and null tells
        // the host that this frame is not wanted.
        var shot = pendingShot;
        pendingShot = null;
        return shot;
    }

    /// <summary>
    /// The tour runs as a routine because nearly every step has to let frames pass before the next.
    /// </summary>
    protected override void start() => startRoutine(play());

    /// <summary>
    /// Usage is always a yield from the routine. Called without one, the body of the iterator would
    /// not run and no picture would be asked for.
    /// </summary>
    IEnumerator shoot(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        pendingShot = path;
        saved.Add(path);
        // Gives up the rest of the frame with the screen untouched, so the host takes the path
        // before the tour closes or changes what is shown.
        yield return null;
    }

    /// <summary>
    /// Gives opening movements and layout time to finish. Steps pass their own number where a
    /// screen needs longer, or where it should be caught in motion.
    /// </summary>
    static IEnumerator settle(float seconds = settleSeconds) { yield return new RealSecondsWait(seconds); }

    /// <summary>
    /// Evaluated anew at each check. The scene's name alone is not enough, as the tour uses both
    /// the panel and the canvas straight after the wait.
    /// </summary>
    static bool lobbyUp => Scenes.activeSceneName == GameScenes.lobby && LobbyMainPanel.instance != null && CanvasGlobal.instance != null;

    /// <summary>
    /// Each yielded routine, such as settle or closeAll, runs to its end before the next line. Many
    /// calls on popups are null-conditional, so a popup that did not open is passed over and the
    /// tour goes on, with the picture showing whatever is on screen.
    /// </summary>
    IEnumerator play()
    {
        yield return new UntilWait(() => lobbyUp);
        // Kept only to tell the old lobby from the reloaded one in the second wait below.
        var first = LobbyMainPanel.instance;
        // Filled in before the reload, so that the new lobby is built from the sample data and
        // needs no refresh.
        fillSampleData();
        Scenes.load(GameScenes.lobby);
        // Checking lobbyUp alone could succeed at once on the panel from before the load, and the
        // tour would then hold on to a panel about to go away.
        yield return new UntilWait(() => lobbyUp && LobbyMainPanel.instance != first);
        yield return settle(2);
        // Fetched again after the reload and used for the rest of the tour, so nothing below may
        // reload the lobby.
        var panel = LobbyMainPanel.instance!;
        yield return shoot("lobby-world");
        // The number is the page index and the text ends the file name: (3, "research") gives
        // lobby-research.png.
        foreach (var (page, name) in new[] { (0, "heroes"), (1, "relics"), (3, "research"), (4, "shop") })
        {
            panel.goToPage(page);
            yield return settle();
            yield return shoot("lobby-" + name);
        }
        // Runs after the plain page shots, since it picks relics and opens nodes that would
        // otherwise show up in them.
        yield return growthScreens(panel);
        // the shop's list further down: y runs from the bottom (0) to the top (1)
        panel.goToPage(4);
        foreach (var (position, name) in new[] { (0.72f, "middle"), (0.4f, "lower"), (0f, "end") })
        {
            // Looked up anew for each position. If the page has no such list, the picture is still
            // taken, with the page as it stands.
            if (SceneObject.findObjectsOfType<ShopScrollRect>().FirstOrDefault() is { } list) list.verticalNormalizedPosition = position;
            yield return settle(0.5f);
            yield return shoot("lobby-shop-" + name);
        }
        panel.goToPage(LobbyMainPanel.PAGE_WORLD_INDEX);
        yield return settle();

        CanvasGlobal.showPopupShop();
        yield return settle();
        yield return shoot("popup-shop");
        yield return closeAll();

        // the daily reward calendar, then again with the pass bought and the first day claimed on both tracks
        CanvasGlobal.showPopupDailyReward();
        yield return settle();
        yield return shoot("popup-daily-reward");
        yield return closeAll();
        // Bought while the popup is closed, so that the next opening builds its days with the pass
        // in place.
        DayPass.onPassPurchased(DayPass.dailyLoginPassKey);
        CanvasGlobal.showPopupDailyReward();
        yield return settle(0.5f);
        // Both tracks of the first day are claimed through the click handlers, so the claims take
        // the same path as a player's.
        if (PopupDailyReward.instance?.listDay.FirstOrDefault() is { } firstDay)
        {
            firstDay.onClickToClaimFree();
            firstDay.onClickToClaimIap();
        }
        yield return settle();
        // Closes the calendar along with other popups open under the canvas after the claims. The
        // picture is then taken from a fresh calendar that reads the claimed state.
        yield return closeAll();
        CanvasGlobal.showPopupDailyReward();
        yield return settle();
        yield return shoot("popup-daily-reward-pass");
        yield return closeAll();

        CanvasGlobal.showPopupSelectStageV2();
        yield return settle();
        yield return shoot("popup-stages");
        var stages = PopupSelectStageV2.instance;
        // The tab the popup opens on is already saved as popup-stages, so only the other two are
        // listed.
        foreach (var (tab, name) in new[] { (1, "dungeons"), (2, "multiplayer") })
        {
            stages?.uiTab?.onClickTab(tab);
            yield return settle(0.5f);
            yield return shoot("popup-stages-" + name);
        }
        yield return closeAll();

        // Walks the enum itself, so a new dungeon type gets its picture without a change here.
        // Gold, for example, is saved as popup-raid-gold.png.
        foreach (var type in Enum.GetValues<DungeonType>())
        {
            CanvasGlobal.showPopupRaidDungeon(type);
            // Found through the canvas because the result of the show call is not used here. The
            // ticket click comes before the wait, so the picture includes its effect.
            var raid = CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupRaidDungeon>();
            raid?.onClickButtonToUpdateTicket(1);
            yield return settle();
            yield return shoot("popup-raid-" + type.ToString().ToLowerInvariant());
            yield return closeAll();
        }

        CanvasGlobal.showPopupTravel();
        yield return settle();
        yield return shoot("popup-travel");
        yield return closeAll();

        // quests: some progress of the day, two quests to claim, stars past two milestones, achievements under way
        fillSampleQuests();
        // the world page again with stamina spent: the countdown to the next refill shows under the counter
        Stamina.update(-13);
        // Called after the stamina has changed, so that the counters are drawn from the new value.
        UiResourceStamina.refreshAll();
        yield return settle();
        yield return shoot("lobby-world-refill");
        CanvasGlobal.showPopupQuest();
        yield return settle();
        yield return shoot("popup-quests-daily");
        foreach (var (tab, name) in new[] { (PopupQuest.tabWeekly, "weekly"), (PopupQuest.tabAchievement, "achievements") })
        {
            PopupQuest.instance?.uiTab?.onClickTab(tab);
            yield return settle(0.5f);
            yield return shoot("popup-quests-" + name);
        }
        yield return closeAll();
        // the hero screens: a few heroes owned, one with cards enough for its next level
        HeroHelper.heroLevels.setLevel(1, 3);
        // These values are set before the page is opened, so the page shows them. Hero 2 is left
        // untouched in this sample because it serves as the locked hero in the popups below.
        HeroHelper.heroCards.updateReservedCard(1, 12);
        HeroHelper.heroLevels.setOwned(3);
        HeroHelper.heroLevels.setLevel(5, 20);
        panel.goToPage(0);
        yield return settle();
        yield return shoot("lobby-heroes-owned");
        foreach (var (id, name) in new[] { (1, "owned"), (2, "locked") })
        {
            CanvasGlobal.showPopupHeroInfo(HeroHelper.getHeroAsset(id));
            yield return settle();
            yield return shoot("popup-hero-info-" + name);
            yield return closeAll();
        }
        // The skin is unlocked first and then put on, both before the popup opens and reads them.
        HeroHelper.setSkinUnlocked(1, 2);
        HeroHelper.setPickedUpSkin(1, 2);
        CanvasGlobal.showPopupSelectHeroSkin(HeroHelper.getHeroAsset(1));
        yield return settle();
        yield return shoot("popup-hero-skins");
        yield return closeAll();
        // Tickets and one raised damage level are in place before the training popup opens, so it
        // shows a hero partly trained.
        UpgradeTicketResource.setValue(40, true);
        HeroHelper.increaseUpgradeLevel(SpellStatType.Damage);
        CanvasGlobal.showPopupUpgradeHero();
        yield return settle();
        yield return shoot("popup-hero-training");
        yield return closeAll();
        panel.goToPage(LobbyMainPanel.PAGE_WORLD_INDEX);
        yield return settle();
        // the profile's and the lobby games' screens
        CanvasGlobal.showPopupSetting();
        yield return settle();
        yield return shoot("popup-settings");
        yield return closeAll();
        var nick = CanvasGlobal.showPopupNickName() as PopupNickName;
        // The two-letter name is saved before the wait, so the picture shows how the popup answers
        // to a name that short.
        if (nick?.inputField != null) nick.inputField.text = "Hi";
        nick?.onClickButtonSave();
        yield return settle();
        yield return shoot("popup-nickname");
        yield return closeAll();
        var rating = CanvasGlobal.showPopupRating() as PopupRating;
        rating?.onTriggerStar(3);
        yield return settle();
        yield return shoot("popup-rating");
        yield return closeAll();
        CanvasGlobal.showPopupStory();
        yield return settle(3);
        yield return shoot("popup-story");
        yield return closeAll();
        CanvasGlobal.showPopupLuckySpin();
        yield return settle();
        yield return shoot("popup-lucky-spin");
        CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupLuckySpin>()?.onClickButtonFree();
        // Short on purpose: the picture is meant to catch the wheel while it is still turning.
        yield return settle(2.5f);
        yield return shoot("popup-lucky-spin-turning");
        yield return closeAll();
        CanvasGlobal.showPopupDiceBattle();
        yield return settle(2.5f);
        yield return shoot("popup-dice-battle-buy");
        // Buys the round that the roll below needs. The loop further down carries on with this
        // same round if it is still in progress.
        PopupDiceBattle.instance?.onClickBuyRoll();
        yield return settle(0.5f);
        PopupDiceBattle.instance?.onClickRoll();
        yield return settle(2.5f);
        yield return shoot("popup-dice-battle");
        // rounds played to 16 or more until one is won, for the win's choice
        for (var round = 0; round < 10 && PopupDiceBattle.instance is { isWinPending: false } dice; round++)
        {
            // Skipped while a round is under way. If a purchase does not start a round, the pass
            // falls through to the waits and uses up one of the ten tries, so the loop still ends.
            if (!dice.isRoundInProgress) dice.onClickBuyRoll();
            yield return settle(0.3f);
            // Rolls below 16 and stops from there: a total of 12 rolls again, 17 stands. The popup
            // is checked each time because it may have gone during the wait.
            while (dice.isAlive() && dice.isRoundInProgress && dice.playerDice!.totalDice < 16)
            {
                dice.onClickRoll();
                yield return settle(1.6f);
            }
            // A roll can end the round by itself, so standing is only asked for while the round is
            // still open.
            if (dice.isAlive() && dice.isRoundInProgress) dice.onClickStand();
            // Also ends when the popup is gone; otherwise the tour would wait forever for a round
            // that nobody finishes.
            yield return new UntilWait(() => !dice.isAlive() || !dice.isRoundInProgress);
            yield return settle(0.5f);
        }
        // Ten rounds without a win leave this picture out, and the tour goes on.
        if (PopupDiceBattle.instance is { isWinPending: true }) yield return shoot("popup-dice-battle-win");
        yield return closeAll();

        var search = CanvasGlobal.showPopupFindMatch(StageProgress.stageIdOf(ButtonPlay.stageIndexToPlay)) as PopupFindMatch;
        yield return settle(2.5f);
        yield return shoot("popup-find-match");
        // the found look without the find itself, which would pay and leave for the run
        if (search.isAlive())
        {
            // The found state is put together by hand: no cancel button, no spinner, and a made-up
            // user as the partner.
            search!.buttonCancel?.setActive(false);
            search.searchingSpinning?.setActive(false);
            search.uiTeamate?.setData(UserProfile.getFakeUser());
            yield return settle(0.8f);
            yield return shoot("popup-find-match-partner");
        }
        // Leaves through the popup's own cancel handler, which can be called although its button
        // is hidden. The search has been open for over three seconds by now, so longer waits above
        // give it more time to find a match by itself.
        search?.onClickButtonCancel();
        yield return settle(0.6f);

        CanvasGlobal.showPopupSelectStage();
        yield return settle();
        yield return shoot("popup-select-play-mode");
        yield return closeAll();

        CanvasGlobal.showPopupListPackageReward([new PackageItem(RewardType.Gold, 1200, 0), new PackageItem(RewardType.Diamond, 50, 0), new PackageItem(RewardType.Stamina, 10, 0)], "Sample rewards", false);
        yield return settle();
        yield return shoot("popup-reward-list");
        yield return closeAll();

        CanvasGlobal.showPopupClaimReward(ClaimRewardType.Diamond, 100);
        yield return settle();
        yield return shoot("popup-claim-reward");
        yield return closeAll();

        // chests, the new card and the stamina, ticket and diamond popups
        CanvasGlobal.showPopupOpenChest(PackageType.PremiumChest, 3);
        // One opening gives two pictures: the chest after about 1 second, and the rewards about
        // 2.5 seconds later.
        yield return settle(1f);
        yield return shoot("popup-open-chest");
        yield return settle(2.5f);
        yield return shoot("popup-open-chest-rewards");
        yield return closeAll();
        var card = CanvasGlobal.showPopupNewCard();
        // Given its hero before the first picture, which shows the card still closed; the open
        // click below turns it.
        card?.setData(HeroHelper.getHeroAsset(2));
        yield return settle();
        yield return shoot("popup-new-card");
        card?.onClickButtonOpen();
        yield return settle();
        yield return shoot("popup-new-card-revealed");
        card?.onClickButtonOk();
        // The card is left through its own OK handler, so the wait that closeAll would add is made
        // here.
        yield return settle(0.7f);
        Stamina.setStamina(18);
        UiResourceStamina.refreshAll();
        // These methods return nothing, hence Action; the offers further down return their popup
        // and need Func. The tuple type is written out so that the method names convert to
        // delegates.
        foreach (var (show, name) in new (Action, string)[] { (CanvasGlobal.showPopupBuyStamina, "buy-stamina"), (CanvasGlobal.showPopupBuyEnergy, "buy-energy"),
            (CanvasGlobal.showPopupRaidTicket, "raid-ticket"), (CanvasGlobal.showPopupFreeAdTicket, "free-ad-ticket"), (CanvasGlobal.showPopupGetDiamond, "get-diamond") })
        {
            show();
            yield return settle();
            yield return shoot("popup-" + name);
            yield return closeAll();
        }
        CanvasGlobal.showPopup<PopupConfirmSellSpell>()?.setData(1500, null);
        yield return settle();
        yield return shoot("popup-confirm-sell");
        yield return closeAll();

        CanvasGlobal.showPopupPurchaseItem(new PackageItem(RewardType.GoldDungeonTicket, 1, 0), new PackagePricing(PriceCurrency.Diamond, 50));
        yield return settle();
        yield return shoot("popup-purchase-item");
        yield return closeAll();

        // the lobby's offers
        foreach (var (show, name) in new (Func<Popup?>, string)[]
        {
            (CanvasGlobal.showPopupBuyStarterPack, "popup-starter-pack"),
            (CanvasGlobal.showPopupBuyRemoveAdPack, "popup-remove-ad-pack"),
            (CanvasGlobal.showPopupDailyDeal, "popup-daily-deal"),
            (CanvasGlobal.showPopupMythicSale, "popup-mythic-sale"),
            (CanvasGlobal.showPopupBlackMarket, "popup-black-market"),
        })
        {
            // The returned popup is not kept, since closeAll finds it under the canvas.
            show();
            yield return settle();
            yield return shoot(name);
            yield return closeAll();
        }
        // the sale bought two days ago: two days ready, the first claimed
        PackageRewardPeriod.startPackageRewardPeriod(MythicSaleDays.key, true);
        // Written after the period is started, so this date is the one that stands. Only the day
        // counts: on the 10th at 15:00 it saves the 8th at 0:00.
        DateHelper.saveDateTime(PackageRewardPeriod.startKeyPrefix + MythicSaleDays.key, LocalClock.now.Date.AddDays(-2));
        CanvasGlobal.showPopupMythicSale();
        yield return settle();
        yield return shoot("popup-mythic-sale-bought");
        yield return closeAll();
        // Takes the sample purchase back: the period is switched off, its start date deleted and
        // the change saved, so it does not outlast this picture.
        PackageRewardPeriod.startPackageRewardPeriod(MythicSaleDays.key, false);
        Prefs.deleteKey(PackageRewardPeriod.startKeyPrefix + MythicSaleDays.key);
        Prefs.save();

        CanvasGlobal.showPopupUpgradeSkill(sampleTalents(), false, false);
        yield return settle();
        yield return shoot("popup-upgrade-skill");
        yield return closeAll();

        CanvasGlobal.showPopupGameOver();
        yield return settle();
        yield return shoot("popup-game-over");
        yield return closeAll();

        // the pause screen opens only over a run by its own show; here it is opened as a screen to look at
        PopupGamePausedTemplate.register();
        CanvasGlobal.instance?.openPopupInternal<PopupGamePaused>(null, null);
        yield return settle();
        yield return shoot("popup-pause");
        yield return closeAll();

        CanvasGlobal.showDialogOneButton("Stage 3 cannot be played", "This stage is missing from the game's data.", "OK");
        yield return settle();
        yield return shoot("dialog-one-button");
        yield return closeAll();
        CanvasGlobal.showDialogTwoButton("Out of stamina", "Stamina refills over time. Wait for it, or get more in the shop.", "Later", "Shop");
        yield return settle();
        yield return shoot("dialog-two-buttons");
        yield return closeAll();

        // ---- the one-time tutorials, step by step over the lobby (the gameplay one's fingers need a board, so they stay off)
        foreach (var (path, name, steps) in new[] { (OneTimeTutorials.lobby, "lobby", 2), (OneTimeTutorials.gameplay, "gameplay", 5) })
        {
            // Created directly from its template, so it shows although the sample data marks the
            // tutorials as seen. Without a template there is no tutorial, and the loop below is
            // skipped.
            var tutorial = Engine.Resources.loadTemplate(path)?.instantiate<TutorialDirector>(CanvasGlobal.instanceTransform?.sceneObject);
            // Step indexes already pictured, so a step met again after the advance call is not
            // saved twice.
            var shot = new HashSet<int>();
            while (tutorial.isAlive() && !tutorial!.isEnding)
            {
                // Waits for a step to stand still. A tutorial that goes away also ends the wait,
                // which is why its state is checked again after the settling time.
                yield return new UntilWait(() => !tutorial.isAlive() || !tutorial!.isTransitioning);
                yield return settle(2.5f);
                if (!tutorial.isAlive() || tutorial!.isEnding) break;
                var index = tutorial.currentIndex;
                // With steps at 2, indexes 0 and 1 are saved as step0 and step1, and the check
                // below then leaves the loop before another advance.
                if (shot.Add(index)) yield return shoot($"tutorial-{name}-step{index}");
                // leaving the lobby tutorial's last step would enter a stage
                if (index >= steps - 1) break;
                tutorial.checkToShowNextTut();
            }
            // Leaving the loop early keeps the tutorial on the canvas, where it would cover the
            // next one, so it is removed here.
            SceneObject.destroy(tutorial?.sceneObject);
            yield return settle(0.5f);
        }

        Log.info($"gallery: {saved.Count} screens saved to {folder}");
        isDone = true;
    }

    /// <summary>A player some way into the game: the second map reached, coins, tickets, a dungeon cleared in part, the first chest claimed.</summary>
    static void fillSampleData()
    {
        // Progress, resources and dungeons are set through the game's own classes, so the screens
        // read them as they would a real player's.
        StageProgress.setReached(17);
        CoinResource.update(12_500, true, false);
        DiamondResource.update(860, true, false);
        RaidTicketResource.update(3, true, false);
        GoldDungeonTicketResource.update(2, true, false);
        DiamondDungeonTicketResource.update(1, true, false);
        TimeDungeonTicketResource.update(3, true, false);
        DungeonProgress.setClearedStageValidated(DungeonType.Gold, 3);
        DungeonProgress.setClearedStageValidated(DungeonType.Soul, 1);
        DungeonProgress.setClearedStageValidated(DungeonType.Time, 7);
        StageProgress.setStageChestClaimed(15);
        fillGrowthSample();
        // a player past the first launch: named, tutorials seen
        UserProfile.saveUsername("Sample");
        // Keeps the tutorials from opening over the screens of the tour.
        OneTimeTutorials.markAllShown();
        Log.info("gallery: sample player data filled in");
    }

    static void fillSampleQuests()
    {
        QuestProgress.countStepForQuest(TimedRewardId.QdPlayGame1, 5);
        QuestProgress.countStepForQuest(TimedRewardId.QdPlayGame2, 1);
        QuestProgress.countStepForQuest(TimedRewardId.QwWinStage3, 2);
        QuestProgress.setQuestRewardClaimed(TimedRewardId.QdLogin);
        QuestProgress.setClaimedDailyQuestStar(45);
        // Of the two milestones that the 45 stars have passed, the first, index 0, is marked as
        // claimed, so the popup shows one taken and one still to take.
        QuestProgress.setClaimedMilestone(TimedCycle.Daily, 0);
        AchievementProgress.setCurrentValue(AchievementType.EarnGold, 12_500);
        AchievementProgress.setCurrentValue(AchievementType.KillBoss, 2);
        AchievementProgress.increasingLevel(AchievementType.KillBoss, 1);
        AchievementProgress.increasingLevel(AchievementType.UnlockHeroSkin, 15);
    }

    /// <summary>The relic page with a relic picked, its details, the research page's other tabs and the equipment list.</summary>
    IEnumerator growthScreens(LobbyMainPanel panel)
    {
        panel.goToPage(LobbyMainPanel.PAGE_RELIC_INDEX);
        yield return settle(0.6f);
        // Relic 1 is owned at level 3 with 5 cards by the growth sample, so its details show an
        // owned relic.
        var relic = RelicHelper.getRelicAsset(1);
        UiLobbySelectedRelic.instance?.setData(relic);
        yield return settle(0.4f);
        yield return shoot("lobby-relics-selected");
        CanvasGlobal.showPopupInfoArtifact(relic);
        yield return settle();
        yield return shoot("popup-relic-info");
        yield return closeAll();

        panel.goToPage(LobbyMainPanel.PAGE_RESEARCH_INDEX);
        yield return settle(0.6f);
        var ring = UiListItemAbility.instance?.listHolder;
        // Needs at least nine entries and a filled ninth one; with fewer, the node picture is left
        // out.
        if (ring is { Count: > 8 } && ring[8] is { } node)
        {
            node.itemView?.onClick();
            yield return settle(0.4f);
            yield return shoot("lobby-research-node");
        }
        var tabs = panel.pageViews[LobbyMainPanel.PAGE_RESEARCH_INDEX]?.getComponent<UiButtonTab>();
        foreach (var (tab, name) in new[] { (1, "stair"), (2, "talents") })
        {
            tabs?.onClickTab(tab);
            yield return settle(0.6f);
            yield return shoot("lobby-research-" + name);
        }
        // Takes the second row, so a list of one row or none gives no talent picture.
        if (UiListTalent.instance?.listRow is { Count: > 1 } rows)
        {
            rows[1].onClickLeft();
            yield return settle(0.4f);
            yield return shoot("lobby-talent-detail");
            UiListTalent.instance.onTouchDown();
        }
        // Puts the research page back on its first tab once the others are saved.
        tabs?.onClickTab(0);

        // Opened first and handed its pieces afterwards, before the wait, so the picture shows the
        // filled list.
        CanvasGlobal.showPopupListEquipment();
        (PopupListEquipment.instance)?.setData(sampleEquipment());
        yield return settle();
        yield return shoot("popup-equipment");
        yield return closeAll();
    }

    /// <summary>Three pieces of equipment, one per grade, with the stats they raise.</summary>
    static List<EquipmentAsset> sampleEquipment() =>
    [
        new() { id = 1, grade = EquipmentGrade.Green, displayName = "Tin Sword", description = "A trusty blade of folded tin.", icon = GameArt.load(GameArt.icon(RewardType.Artifact)),
            listBuffFormation = [new BuffFormation(BuffType.SpellStat, 0.05f, true, new BuffAffectedTarget { affectedStat = SpellStatType.CritRate })] },
        new() { id = 2, grade = EquipmentGrade.Blue, displayName = "Cork Shield", description = "Light, and it floats.", icon = GameArt.load(GameArt.icon(RewardType.Artifact)),
            listBuffFormation = [new BuffFormation(BuffType.SpellStat, 2, false, new BuffAffectedTarget { affectedStat = SpellStatType.Defense }),
                new BuffFormation(BuffType.SpellStat, 30, false, new BuffAffectedTarget { affectedStat = SpellStatType.MaxHp })] },
        new() { id = 3, grade = EquipmentGrade.Purple, displayName = "Jester's Bell", description = "Rings before every lucky strike.", icon = GameArt.load(GameArt.icon(RewardType.Artifact)) },
    ];

    /// <summary>Relics owned, carded and placed, research points, a few research nodes and talents learnt.</summary>
    static void fillGrowthSample()
    {
        // Each entry is id, level and spare cards. The spread covers a relic without cards (7) and
        // one at level 20 with 24 cards (13).
        foreach (var (id, level, cards) in new[] { (1, 3, 5), (2, 1, 1), (4, 6, 2), (7, 2, 0), (13, 20, 24) })
        {
            RelicHelper.relicLevels.setLevel(id, level);
            RelicHelper.relicCards.updateReservedCard(id, cards);
        }
        // Both relics were given a level just above, so the formation holds only owned ones.
        foreach (var id in new[] { 1, 13 })
            RelicHelper.relicFormation.addToEmptySlot(RelicHelper.getRelicAsset(id));
        RedBeanResource.update(60, true, false);
        foreach (var id in new[] { 1, 2, 7 }) ResearchData.setAbilityUnlocked(id);
        foreach (var id in new[] { 1, 2, 3 }) TalentData.setTalentUnlocked(id);
    }

    /// <summary>Three talents to pick from, one buff kind each.</summary>
    static WeightedRandomizer<HeroTalentAsset> sampleTalents()
    {
        var list = new WeightedRandomizer<HeroTalentAsset>();
        // The text is a plain label and is not worked out from the buff kind, so the two must be
        // kept in step by hand. Each talent gets weight 1, which makes the three equally likely.
        foreach (var (id, type, text) in new[] { (1, TalentBuffType.Damage, "+10% damage"), (2, TalentBuffType.CritRate, "+5% critical rate"), (3, TalentBuffType.HpDoor, "+20% door HP") })
            list.Add(new HeroTalentAsset { id = id, affectedTarget = { talentBuffType = type }, buff = { content = text } }, 1);
        return list;
    }

    static IEnumerator closeAll()
    {
        // Without a canvas there is nothing to close and only the wait remains. Popups that are
        // inactive or already closing are passed over, so none is closed twice.
        if (CanvasGlobal.instance is { } root)
            foreach (var popup in root.sceneObject.getComponentsInChildren<Popup>())
                if (popup.isAlive() && popup.sceneObject.activeInHierarchy && !popup.isClosing) popup.Close();
        // Lets the closing movements end, so that no popup is left over in the next picture.
        yield return settle(0.7f);
    }
}

/// <summary>Counts the errors logged in a session.</summary>
sealed class ErrorCounter : ILogSink
{
    /// <summary>
    /// A field and not a property, because Interlocked.Increment needs a reference to it.
    /// </summary>
    public int errors;

    public void write(in LogEntry entry)
    {
        // Warnings and lower levels are not counted: two errors, a warning and an exception make
        // 3. The atomic increment keeps the count right when several threads log at once.
        if (entry.level is LogLevel.Error or LogLevel.Exception) Interlocked.Increment(ref errors);
    }
}
