namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// When set, each time the lobby comes up it plays a round of the meta-game before it plays again: in a seeded
    /// order it upgrades its hero, trains a stat, claims its quests, takes the daily reward and buys in the shop
    /// (a package paid in gold or diamonds, one paid by watching a test ad, or one from the store through the
    /// desktop store sheet), then goes back to the world page; now and then it starts the next run from the stage
    /// browser instead (a raid of a cleared stage first when it can). Each step is tried once a visit and left when
    /// the screen offers nothing the player can pay for.
    /// </summary>
    public bool playsMetaRounds;

    /// <summary>What it pays in the lobby, as the price the screen showed when it pressed: the currency and the amount.</summary>
    public event Action<RewardType, int>? paid;

    public int metaRoundsPlayed { get; private set; }

    /// <summary>The meta-game's steps it took, by name ("hero upgrade", "shop: Gold1", ...), in order.</summary>
    public readonly List<string> metaDone = new();

    enum MetaStep { HeroUpgrade, Training, Quests, DailyReward, Shop, Stages }

    GcRokalt? lastRun;
    GcRokalt? metaPlannedAfter;
    readonly Queue<MetaStep> metaPlan = new();
    double metaStepSince = -1;
    bool metaStepActed;

    /// <summary>Engine seconds a step gets before it is given up: a screen that never answers leaves the step, not the game.</summary>
    const double metaStepSeconds = 30;

    /// <summary>One look in the lobby: null when the round has nothing to do now, else whether it pressed (false: it waits).</summary>
    bool? answerMetaRound()
    {
        if (!playsMetaRounds || Scenes.activeSceneName != GameScenes.lobby || LobbyMainPanel.instance is not { } panel) return null;
        // a round is played after each run; the first lobby of a launch has its own screens
        if (lastRun != null && !ReferenceEquals(metaPlannedAfter, lastRun)) planMetaRound(lastRun);
        while (metaPlan.Count > 0)
        {
            // a screen over the lobby that this step does not play is answered elsewhere first
            if (openPopup() is { } open && !ownsPopup(metaPlan.Peek(), open)) return null;
            if (metaStepSince < 0) metaStepSince = host.time.unscaledTime;
            if (host.time.unscaledTime - metaStepSince <= metaStepSeconds && metaStep(metaPlan.Peek(), panel) is { } pressed) return pressed;
            metaPlan.Dequeue();
            (metaStepSince, metaStepActed) = (-1, false);
            if (metaPlan.Count == 0) metaRoundsPlayed++;
        }
        // the round is over: back on the world page, where Play is, once the page has slid in
        if (openPopup() != null) return null;
        return onPage(panel, LobbyMainPanel.PAGE_WORLD_INDEX, out var arrived) is { } going && !arrived ? going : null;
    }

    static Popup? openPopup() => shown<Popup>();

    static bool ownsPopup(MetaStep step, Popup popup) =>
        step == MetaStep.HeroUpgrade && popup is PopupHeroInfo || step == MetaStep.Training && popup is PopupUpgradeHero
        || step == MetaStep.Stages && popup is PopupSelectStageV2;

    void planMetaRound(GcRokalt after)
    {
        metaPlannedAfter = after;
        metaPlan.Clear();
        (metaStepSince, metaStepActed) = (-1, false);
        var steps = Enum.GetValues<MetaStep>().Where(s => s != MetaStep.Stages).ToList();
        while (steps.Count > 0)
        {
            var i = (int)(choices.value() * steps.Count) % steps.Count;
            // most visits take most steps; some are skipped, as a person does not do everything every time
            if (choices.value() < 0.8) metaPlan.Enqueue(steps[i]);
            steps.RemoveAt(i);
        }
        // now and then the next run starts from the stage browser instead of Play: it ends the round
        if (choices.value() < 0.3) metaPlan.Enqueue(MetaStep.Stages);
        stagesLooked = false;
    }

    /// <summary>One look at the step: true or false when it pressed or waits, null when the step is over.</summary>
    bool? metaStep(MetaStep step, LobbyMainPanel panel) => step switch
    {
        MetaStep.HeroUpgrade => heroUpgradeStep(panel),
        MetaStep.Training => trainingStep(panel),
        MetaStep.Quests => lobbyButtonStep(panel, LobbyScene.questButtonName, "quests"),
        MetaStep.DailyReward => lobbyButtonStep(panel, LobbyScene.dailyRewardButtonName, "daily reward"),
        MetaStep.Shop => shopStep(panel),
        _ => stagesStep(panel),
    };

    bool goToPage(int index) =>
        press(SceneObject.findWithName(LobbyScene.pageButtonName(index))?.getComponent<Button>(), "lobby: page " + index);

    /// <summary>On its page, waiting while the page slides in; null when the page is locked (nothing to do there yet).</summary>
    bool? onPage(LobbyMainPanel panel, int index, out bool arrived)
    {
        arrived = false;
        if (!panel.isPageUnlocked(index)) return null;
        if (panel.currentPageIndex != index) return goToPage(index);
        // the page strip settles before the page's buttons are where they show
        if (panel.scrollView is { } strip && panel.pageViews.ElementAtOrDefault(index) is { } page
            && Math.Abs(centreOf(page).X - centreOf(strip).X) > 4) return false;
        arrived = true;
        return false;
    }

    /// <summary>Opens a hero whose card shows it has the cards for a level, and upgrades it when it has the gold the button shows.</summary>
    bool? heroUpgradeStep(LobbyMainPanel panel)
    {
        if (shown<PopupHeroInfo>() is { } info)
        {
            if (info.isAnimating) return false;
            if (metaStepActed) return null;
            metaStepActed = true;
            var upgrade = info.buttonUpgrade;
            if (upgrade is not { isActiveAndEnabled: true } || info.level >= HeroHelper.maxHeroLevel || info.reservedCards < info.cardCost
                || CoinResource.value < info.goldCost)
                return null;
            pay(RewardType.Gold, info.goldCost);
            metaDone.Add("hero upgrade");
            return press(upgrade, "hero: upgrade");
        }
        if (metaStepActed) return null;
        if (onPage(panel, LobbyMainPanel.PAGE_HERO_INDEX, out var arrived) is { } waiting && !arrived) return waiting;
        if (!arrived) return null;
        // a hero whose card shows its red dot has the cards for its next level
        if (PageHeroSubHero.instance is not { } page || !page.sceneObject.activeInHierarchy) return null;
        var ready = page.listLobbyHero.Where(c => c.markerAlarm is { activeInHierarchy: true }).ToList();
        if (ready.Count == 0) return null;
        var card = ready[(int)(choices.value() * ready.Count) % ready.Count];
        return scrollToAndPress(card.getComponentInParent<ScrollRect>(), card, "hero page: open " + card.heroAsset?.displayName);
    }

    /// <summary>Opens the training and trains one stat whose ticket price, as shown on its row, it can pay.</summary>
    bool? trainingStep(LobbyMainPanel panel)
    {
        if (shown<PopupUpgradeHero>() is { } training)
        {
            if (training.isAnimating) return false;
            if (metaStepActed) return null;
            metaStepActed = true;
            var rows = training.listItem.Where(r => r.isAlive() && r.ticketPrice > 0 && r.textPrice?.text == NumberFormat.formatNumber(r.ticketPrice, "", "")
                && UpgradeTicketResource.value >= r.ticketPrice).ToList();
            if (rows.Count == 0) return null;
            var row = rows[(int)(choices.value() * rows.Count) % rows.Count];
            pay(RewardType.UpgradeTicket, row.ticketPrice);
            metaDone.Add("training: " + row.statType);
            return press(row.getComponentInChildren<Button>(), "training: " + row.statType);
        }
        if (metaStepActed) return null;
        if (onPage(panel, LobbyMainPanel.PAGE_HERO_INDEX, out var arrived) is { } waiting && !arrived) return waiting;
        if (!arrived) return null;
        var button = SceneObject.findWithName(HeroPageTemplate.trainingButtonName)?.getComponent<Button>();
        if (button is not { isActiveAndEnabled: true }) return null;
        return press(button, "hero page: training");
    }

    /// <summary>A button of the world page that shows its red dot while something waits: pressed once; its popup is answered elsewhere.</summary>
    bool? lobbyButtonStep(LobbyMainPanel panel, string buttonName, string what)
    {
        if (metaStepActed) return null;
        if (onPage(panel, LobbyMainPanel.PAGE_WORLD_INDEX, out var arrived) is { } waiting && !arrived) return waiting;
        if (!arrived) return null;
        var button = SceneObject.findWithName(buttonName);
        if (button?.find("RedDot") is not { activeSelf: true }) return null;
        metaStepActed = true;
        metaDone.Add(what);
        return press(button.getComponent<Button>(), "lobby: " + what);
    }

    /// <summary>
    /// On the shop page, one package of those it can take: a free or advertisement one, one whose price in a
    /// currency it holds enough of, or a store package (confirmed or cancelled on the store sheet). The list is
    /// dragged until the card's buy button shows.
    /// </summary>
    bool? shopStep(LobbyMainPanel panel)
    {
        if (metaStepActed) return null;
        if (onPage(panel, LobbyMainPanel.PAGE_SHOP_INDEX, out var arrived) is { } waiting && !arrived) return waiting;
        if (!arrived) return null;
        var list = SceneObject.findObjectsOfType<ShopScrollRect>().FirstOrDefault(s => s.sceneObject.activeInHierarchy);
        if (list == null) return null;
        var offers = list.sceneObject.getComponentsInChildren<ItemPackage>()
            .Where(v => v.sceneObject.activeInHierarchy && v.pricing != null && canTake(v)).ToList();
        if (offers.Count == 0) return null;
        var view = offers[(int)(choices.value() * offers.Count) % offers.Count];
        var buy = view.sceneObject.find(ShopPageTemplate.buyButtonName)?.getComponent<Button>();
        if (buy is not { interactable: true }) return null;
        if (!isInView(list, buy)) return scrollToward(list, buy);
        metaStepActed = true;
        metaDone.Add("shop: " + view.packageType);
        // a free claim or an ad costs nothing; a store package is paid outside the game
        if (view is not ItemPackageNidlFreeOnce { isFreeOnce: true } && view.pricing!.priceCurrency is not (PriceCurrency.Free or PriceCurrency.Ad or PriceCurrency.Iap))
            pay(RewardHelper.currencyToRewardType(view.pricing.priceCurrency), view.pricing.price);
        return press(buy, "shop: buy " + view.packageType);
    }

    bool stagesLooked;

    /// <summary>
    /// The stage browser: a raid of a cleared stage when it holds a raid ticket and the stamina the button shows,
    /// now and then a step back to an earlier stage, then the shown stage entered (the run starts from here).
    /// </summary>
    bool? stagesStep(LobbyMainPanel panel)
    {
        if (shown<PopupSelectStageV2>() is { } browser)
        {
            if (browser.isAnimating || browser.panelSelectStage is not { } stages) return false;
            if (metaStepActed) return null;
            if (!stagesLooked)
            {
                stagesLooked = true;
                var cost = Stamina.getStaminaCostForStage();
                if (stages.buttonRaid is { isActiveAndEnabled: true } raid && RaidTicketResource.value > 0 && Stamina.stamina >= 2 * cost)
                {
                    metaDone.Add("stages: raid");
                    return pay(RewardType.Stamina, cost) && press(raid, "stages: raid");
                }
                if (stages.buttonPrevStage is { activeInHierarchy: true } prev && choices.value() < 0.3)
                    return press(prev.getComponent<Button>(), "stages: previous");
            }
            // the run starts from here, so the round is over
            metaPlan.Clear();
            metaRoundsPlayed++;
            metaDone.Add("stages: enter " + stages.stageInfo.stageId);
            return press(stages.buttonEnter, "stages: enter");
        }
        if (metaStepActed) return null;
        if (onPage(panel, LobbyMainPanel.PAGE_WORLD_INDEX, out var arrived) is { } waiting && !arrived) return waiting;
        if (!arrived || Stamina.stamina < Stamina.getStaminaCostForStage()) return null;
        return press(SceneObject.findWithName(LobbyScene.stagesButtonName)?.getComponent<Button>(), "lobby: stages");
    }

    /// <summary>Whether the package can be had now: within its limit, sold by the store, or with the price in hand.</summary>
    static bool canTake(ItemPackage view)
    {
        switch (view)
        {
            case ItemPackageIap iap: return iap.isSellable && view.buttonPrice is { interactable: true };
            case ItemPackageNidlFreeOnce { isFreeOnce: true }: return true;
            case ItemPackageNonIapDailyLimit limited when TimedRewardTracker.getRewardSnapshot(limited.timedRewardId).availableCount <= 0: return false;
            case ItemPackageNonIapTimedInterval timed when TimedRewardTracker.getRewardSnapshot(timed.timedRewardId).availableCount <= 0: return false;
        }
        return view.pricing!.priceCurrency switch
        {
            PriceCurrency.Free => true,
            PriceCurrency.Ad => AdManager.isRewardedAdReady(),
            PriceCurrency.Gold or PriceCurrency.Diamond or PriceCurrency.GoldenKey => RewardHelper.checkSufficientResource(view.pricing),
            _ => false,
        };
    }

    /// <summary>The desktop store's sheet: mostly it pays, now and then it thinks better of it.</summary>
    bool answerStoreSheet()
    {
        if (shown<Dialog>() is not { } sheet || sheet.textTitle?.text != Rokalt.Game.Sdk.DesktopStoreSheet.title) return false;
        if (sheet.isAnimating) return false;
        return choices.value() < 0.8
            ? press(sheet.sceneObject.find("ButtonRight")?.getComponent<Button>(), "store sheet: buy")
            : press(sheet.sceneObject.find("ButtonLeft")?.getComponent<Button>(), "store sheet: cancel");
    }

    bool? scrollToAndPress(ScrollRect? list, Component target, string what)
    {
        if (list != null && !isInView(list, target)) return scrollToward(list, target);
        return press(target, what);
    }

    /// <summary>Whether <paramref name="target"/>'s centre sits inside the list's view, with a margin for the edges.</summary>
    public static bool isInView(ScrollRect list, Component target)
    {
        var view = list.rectTransform!;
        var middle = centreOf(view).Y;
        var y = centreOf(target).Y;
        return Math.Abs(y - middle) <= view.rect.height / 2 - 80;
    }

    bool scrollToward(ScrollRect list, Component target)
    {
        actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} scroll {list.sceneObject.name}"));
        dragListToward(host, list, target);
        return true;
    }

    /// <summary>
    /// One drag of the list, at most two thirds of its height, that moves <paramref name="target"/> toward the list's
    /// middle; the finger rests before it lifts, so the list stops where it was put instead of flying on.
    /// </summary>
    public static void dragListToward(HeadlessHost host, ScrollRect list, Component target)
    {
        var view = list.rectTransform!;
        var from = centreOf(view);
        var reach = view.rect.height * 2 / 3;
        var by = Math.Clamp(from.Y - centreOf(target).Y, -reach, reach);
        host.pointerMove(from);
        host.pointerDown(from);
        host.step();
        for (var i = 1; i <= 10; i++)
        {
            host.pointerMove(from + new Vector2(0, by * i / 10));
            host.step();
        }
        host.step(30);
        host.pointerUp(from + new Vector2(0, by));
        host.step();
    }
}
