namespace Rokalt.Game.Tests.Play;

/// <summary>
/// Plays the game as a person would: it looks at what is on screen (the open popup, the roll button's state, the
/// lobby's Play button) and answers with presses on the screen after a short, seeded reaction time. It never calls
/// game code to get past a screen. <see cref="playUntil"/> fails on a logged error and on a stall: no new turn
/// within <see cref="stallSeconds"/> of run clock, or no answer to a screen for as long in engine time.
/// </summary>
public sealed partial class ScriptedPlayer
{
    readonly HeadlessHost host;
    readonly SeededRandom choices;
    readonly List<string> actions = new();
    double nextActionAt;
    int turns;
    int logSeen;
    float lastTurnAt;
    double lastTurnAtEngine;
    int actionsAtLastTurn;

    /// <summary>Run seconds without a new turn (and engine seconds without any) that count as a stall.</summary>
    public double stallSeconds = 120;

    /// <summary>Takes the x2 offer of the result when it can.</summary>
    public bool takesDoubleReward = true;

    /// <summary>The share of its looks at the board in which it pauses (by the HUD button or the back key) and later resumes.</summary>
    public double pauseShare = 0.02;

    /// <summary>The share of its looks at a reward gem of its own in which it drags it onto the inventory gem of its stat.</summary>
    public double equipShare = 0.5;

    public bool drinksPotions = true;

    /// <summary>The share of its looks at the board in which it reads something: a held tile's description or its status.</summary>
    public double infoShare = 0.03;

    /// <summary>When set, it leaves the run through the pause screen once it has seen this many turns.</summary>
    public int? leaveAfterTurns;

    bool wantsToLeave => leaveAfterTurns is { } n && turns >= n;

    public int pausesTaken { get; private set; }
    public int gemsDragged { get; private set; }
    public int potionsDrunk { get; private set; }
    public int infoRead { get; private set; }

    readonly Board.EventListener<OnChangedPlayerRollDice> turnListener;

    public ScriptedPlayer(HeadlessHost host, int seed)
    {
        this.host = host;
        choices = new SeededRandom(seed);
        turnListener = new Board.EventListener<OnChangedPlayerRollDice>(_ =>
        {
            turns++;
            lastTurnAt = GcRokalt.instance?.time ?? 0;
            lastTurnAtEngine = host.time.unscaledTime;
            actionsAtLastTurn = actions.Count;
        });
    }

    /// <summary>Presses kept in <see cref="history"/>; a long game drops the oldest half when it has more.</summary>
    public const int historyLimit = 20000;

    /// <summary>What it pressed, in order, with the engine time (the last <see cref="historyLimit"/> at most).</summary>
    public IReadOnlyList<string> history => actions;

    public int turnsSeen => turns;

    /// <summary>Plays frame by frame until <paramref name="done"/> holds; fails after <paramref name="maxSeconds"/> of engine time.</summary>
    public void playUntil(Func<bool> done, double maxSeconds)
    {
        var endAt = host.time.unscaledTime + maxSeconds;
        lastTurnAtEngine = host.time.unscaledTime;
        while (!done())
        {
            host.step();
            checkErrors();
            checkStall();
            checkAnswered();
            if (host.time.unscaledTime > endAt) fail($"not done after {maxSeconds} s");
            // what the caller waits for is looked at before the next press, so the player never plays past it
            if (done()) break;
            if (host.time.unscaledTime >= nextActionAt && act()) nextActionAt = host.time.unscaledTime + reaction();
            if (actions.Count > historyLimit) forgetOldestPresses(historyLimit / 2);
        }
        checkErrors(force: true);
        GC.KeepAlive(turnListener);
    }

    void forgetOldestPresses(int count)
    {
        actions.RemoveRange(0, count);
        actionsAtLastTurn = Math.Max(0, actionsAtLastTurn - count);
    }

    double reaction() => 0.25 + choices.value() * 0.75;

    /// <summary>One look at the screen and at most one answer; true when it pressed something.</summary>
    bool act()
    {
        if (GcRokalt.instance is { } run) lastRun = run;
        if (SceneTransition.isTransitioning) return false;
        // an advertisement covers the screen: it is watched to its end
        if (Rokalt.Game.Sdk.TestAdCard.current != null) return false;
        if (answerTutorial(out var pressedInTutorial)) return pressedInTutorial;
        if (shown<PopupResult>() is { } result) return answer(result);
        if (answerStoreSheet()) return true;
        if (shown<Dialog>() is { } dialog)
            return wantsToLeave
                ? press(dialog.sceneObject.find("ButtonLeft")?.getComponent<Button>(), "dialog: leave")
                : press(dialog.sceneObject.find("ButtonRight")?.getComponent<Button>(), "dialog: stay");
        // ---- the reward, chest and resource popups
        if (answerRewards()) return true;
        // an offer opens over whatever is up (the quests, say), so it is answered first
        if (answerOffers()) return true;
        if (shown<PopupGamePaused>() is { } pause)
        {
            if (wantsToLeave) return press(pause.sceneObject.find("ButtonHome")?.getComponent<Button>(), "pause: leave");
            // half the time by its button, half by the back key, as people do
            if (choices.value() < 0.5) return press(pause.sceneObject.find("ButtonResume")?.getComponent<Button>(), "pause: resume");
            return backKey("pause: back");
        }
        // ---- the talent pick: a card now and then, then away by the close button (or the claim-all when it must be answered)
        if (shown<PopupUpgradeSkill>() is { isAnimating: false } pick)
        {
            var card = pick.listItem.FirstOrDefault(c => c.sceneObject.activeInHierarchy && !c.isClaimed);
            if (card != null && choices.value() < 0.3) return press(card.getComponent<Button>(), "talent: pick");
            if (pick.buttonClose is { activeInHierarchy: true } shut) return press(shut.getComponent<Button>(), "talent: close");
            return press(pick.buttonClaimAll, "talent: claim all");
        }
        if (shown<PopupGameOver>() is { isAnimating: false } over)
            return press(over.sceneObject.find(wantsToLeave ? "ButtonHome" : "ButtonRestart")?.getComponent<Button>(), "game over: answer");
        if (shown<PopupStatus>() is { isAnimating: false } status)
            return choices.value() < 0.5
                ? press(status.sceneObject.find("ButtonClose")?.getComponent<Button>(), "status: close")
                : backKey("status: back");
        if (shown<PopupReachedNewRound>() is { buttonClose: { activeInHierarchy: true } close })
            return press(close.getComponentInChildren<Button>(), "new round: close");
        // ---- restore, prison, the in-run shop's rerolls and the coin purchase
        if (answerRestoreShop()) return true;
        // ---- the in-run black market: buys or reads an offer now and then; it leaves by the roll button below
        if (answerBlackMarket()) return true;
        // ---- the blessing card and the lucky slot
        if (answerBlessingLucky()) return true;
        // ---- drawing lots: the lots are tapped here; leaving goes through the roll button's Exit below
        if (shown<PopupDrawingLots>() is { player.isMain: true } lots && drawLot(lots)) return true;
        // ---- the treasure chest and the forge: its gems taken, the forge struck or claimed; leaving is by the roll button
        if (answerChestForge()) return true;
        // ----
        // ---- the mine: cells are tapped while its digging lasts; leaving goes through the roll button below
        if (digMine()) return true;
        if (ButtonRollDice.instance is { } roll && roll.isActiveAndEnabled)
        {
            if (GcRokalt.instance is { isEnded: false } && (wantsToLeave || choices.value() < pauseShare))
            {
                pausesTaken++;
                if (choices.value() < 0.5) return backKey("back: pause");
                return press(SceneObject.findObjectOfType<UiIngamePause>(), "hud: pause");
            }
            if (drinkPotion()) return true;
            if (choices.value() < infoShare && readInfo()) return true;
            if (equipRewardGem()) return true;
            if (roll.state == RollDiceButtonState.Roll && roll.isRollable) return press(roll, "roll");
            if (roll.state == RollDiceButtonState.Exit && PopupLocal.boundExit != null) return press(roll, "exit");
            // a reward waits on the roll button (the start chance's gem): it takes it, after the drag above if any
            if (roll.state == RollDiceButtonState.Get && roll.listener != null) return press(roll, "get");
            return false;
        }
        if (answerDailyReward()) return true;
        // ---- the lobby's small screens: the name pick, the story, the rating, settings, the lucky spin, the dice battle
        if (answerLobbyScreens()) return true;
        // the match search runs by itself; the player waits for it
        if (shown<PopupFindMatch>() != null) return false;
        // ---- the quests, where the player opens them
        if (answerQuests()) return true;
        // ---- between runs: the heroes, the training, the quests, the daily reward and the shop
        if (answerMetaRound() is { } pressedInMeta) return pressedInMeta;
        if (answerHeroes()) return true;
        // a screen still over the lobby (a chest opening, say) is waited for
        if (shown<Popup>() != null) return false;
        if (Scenes.activeSceneName == GameScenes.lobby && SceneObject.findWithName(LobbyScene.playButtonName)?.getComponent<Button>() is { } play)
            return press(play, "lobby: play");
        return false;
    }

    bool answer(PopupResult result)
    {
        if (!result.isRewardShown || result.panelReward!.listItemReward.Count < result.listReward.Count || result.isClosing) return false;
        if (takesDoubleReward && !result.isDoubled && result.buttonX2 is { interactable: true } x2)
        {
            takesDoubleReward = false;
            return press(x2, "result: x2");
        }
        return press(result.buttonLobby, "result: lobby");
    }

    /// <summary>Holds a tile in the middle of the view for a moment to read it, or opens its status (closed at a later look).</summary>
    bool readInfo()
    {
        if (choices.value() < 0.5)
            return SceneObject.findObjectOfType<UiIngameStatus>() is { isActiveAndEnabled: true } button && press(button, "hud: status") && counted();
        var view = Camera.main;
        var tiles = GcRokalt.instance?.stageMap?.listTile;
        if (view == null || tiles == null) return false;
        foreach (var tile in tiles)
        {
            if (!tile.isAlive()) continue;
            var at = view.worldToScreen(tile.transform.position);
            if (at.X is < 100 or > 980 || at.Y is < 700 or > 1400) continue;
            actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} read tile {tile.index}"));
            host.pointerMove(at);
            host.pointerDown(at);
            host.step(40);
            host.pointerUp(at);
            return counted();
        }
        return false;
    }

    bool counted()
    {
        infoRead++;
        return true;
    }

    /// <summary>In a fight at less than 40 % HP with a charge left, it drinks.</summary>
    bool drinkPotion()
    {
        var status = PlayerMain.instance?.playerStatus;
        if (!drinksPotions || status == null || status.hpPercent >= 0.4f || status.currentPotionRecharge <= 0) return false;
        if (PlayerAttackingBattle.findFighter(PlayerMain.instance) is not { isFighting: true }) return false;
        if (ButtonPotion.instance is not { } potion || !potion.isActiveAndEnabled) return false;
        potionsDrunk++;
        return press(potion, "potion");
    }

    /// <summary>A reward gem of its own, resting in its reward slot, dragged onto the inventory gem of its stat.</summary>
    bool equipRewardGem()
    {
        var gem = GemSpawner.instance?.listGemItemReward.FirstOrDefault(g => g.isAlive() && g.canDrag());
        if (gem == null || InventoryVisualMain.instance == null || Camera.main == null || choices.value() >= equipShare) return false;
        var at = host.time.unscaledTime;
        if (!dragToInventory(host, gem)) return false;
        actions.Add(FormattableString.Invariant($"{at:0.0} drag gem {gem.gemAsset?.basicStatType}"));
        gemsDragged++;
        return true;
    }

    /// <summary>
    /// Presses <paramref name="gem"/> where it shows, drags it in six frames onto the main player's inventory gem of
    /// its stat and releases it there; false, touching nothing, when the row has no slot of that stat.
    /// </summary>
    public static bool dragToInventory(HeadlessHost host, GemItem gem)
    {
        var row = InventoryVisualMain.instance;
        var view = Camera.main;
        var target = row?.listSlot.FirstOrDefault(s => s.basicStatType == gem.gemAsset?.basicStatType);
        if (target == null || view == null) return false;
        var from = view.worldToScreen(gem.transform.position);
        var to = view.worldToScreen(target.transform.position);
        host.pointerMove(from);
        host.pointerDown(from);
        host.step();
        for (var i = 1; i <= 6; i++)
        {
            host.pointerMove(Vector2.Lerp(from, to, i / 6f));
            host.step();
        }
        host.pointerUp(to);
        host.step();
        return true;
    }

    /// <summary>
    /// On its own black market, at most two purchases a visit: it holds an offer to read it, taps the buy button of an
    /// offer in reach (a refill only with a potion empty), or lets the exit come.
    /// </summary>
    bool answerBlackMarket()
    {
        if (wantsToLeave) return false;
        var market = SceneObject.findObjectsOfType<PopupBlackMarketIngame>()
            .FirstOrDefault(p => p.isOpenForTrade && p.sceneObject.activeInHierarchy && !p.isAnimating && p.player is { isMain: true });
        if (market == null || market.listPurchase.Count >= 2) return false;
        var look = choices.value();
        if (look < 0.5) return false;
        var offers = market.listILvBlackMarket.Where(v => v.isShown).ToList();
        if (look < 0.6 && offers.Count > 0)
        {
            var held = offers[(int)(choices.value() * offers.Count)];
            var at = centreOf(held.iconItem!);
            actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} market: read {held.boosterAsset?.boosterType}"));
            host.pointerMove(at);
            host.pointerDown(at);
            host.step(30);
            host.pointerUp(at);
            return true;
        }
        var refillUseful = market.player?.playerStatus?.canPurchasePotionRecharge() == true;
        var inReach = offers.Where(v => v.buttonBuy is { interactable: true }
            && (v.boosterAsset?.boosterType != BoosterType.PotionRecharge || refillUseful)).ToList();
        if (inReach.Count == 0) return false;
        var bought = inReach[(int)(choices.value() * inReach.Count)];
        return press(bought.buttonBuy, $"market: buy {bought.boosterAsset?.boosterType}");
    }

    PopupDrawingLots? lotsDecided;
    int lotsDecidedAtDraw = -1;
    bool lotsGoesOn;

    /// <summary>
    /// The free draw always; after each losing draw it decides once, by a coin toss, to draw again if it can pay,
    /// otherwise it leaves the popup to the roll button.
    /// </summary>
    bool drawLot(PopupDrawingLots lots)
    {
        if (lots.isDrawing || lots.isExited) return false;
        var left = lots.listLots.Where(l => l.isAlive() && !l.isDrawn).ToList();
        if (left.Count == 0) return false;
        if (lots.freeDrawCount <= 0)
        {
            if (!ReferenceEquals(lotsDecided, lots) || lotsDecidedAtDraw != lots.drawCount)
            {
                (lotsDecided, lotsDecidedAtDraw) = (lots, lots.drawCount);
                lotsGoesOn = choices.value() < 0.5 && lots.player!.currencyCoinInt >= lots.lotPrice;
            }
            if (!lotsGoesOn) return false;
        }
        return press(left[(int)(choices.value() * left.Count) % left.Count], "lots: draw");
    }

    bool backKey(string what)
    {
        actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} {what}"));
        host.pressKey(Key.Escape);
        return true;
    }

    static T? shown<T>() where T : Popup
    {
        var root = CanvasGlobal.instance;
        if (root == null) return null;
        foreach (var popup in root.sceneObject.getComponentsInChildren<T>())
            if (popup.isAlive() && popup.sceneObject.activeInHierarchy && !popup.isClosing) return popup;
        return null;
    }

    bool press(Component? target, string what)
    {
        if (target == null || !target.isAlive()) return false;
        actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} {what}"));
        host.click(centreOf(target));
        return true;
    }

    public static Vector2 centreOf(Component c)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        c.rectTransform!.getWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    void checkErrors(bool force = false)
    {
        // the log is copied on every read, so it is looked at twice a second
        if (!force && host.frame % 60 != 0) return;
        var entries = host.log.all;
        for (var i = logSeen; i < entries.Count; i++)
            if (entries[i].level >= LogLevel.Error) fail("logged an error: " + entries[i].message);
        logSeen = entries.Count;
    }

    void checkStall()
    {
        var run = GcRokalt.instance;
        if (run != null && !run.isEnded && run.time - lastTurnAt > stallSeconds) fail($"no new turn for {stallSeconds} s of run clock{sinceLastTurn()}");
        if (host.time.unscaledTime - lastTurnAtEngine > 4 * stallSeconds && !(run?.isEnded ?? true))
            fail($"no new turn for {4 * stallSeconds} s of engine time{sinceLastTurn()}");
    }

    /// <summary>The first presses after the last turn began, where a stall's cause usually is.</summary>
    string sinceLastTurn() =>
        FormattableString.Invariant($" (last turn at {lastTurnAtEngine:0.0}; presses after it: {string.Join(" | ", actions.Skip(actionsAtLastTurn).Take(12))})");

    readonly Dictionary<Popup, double> openSince = new(ReferenceEqualityComparer.Instance);
    readonly List<Popup> gone = new();

    /// <summary>Every screen the run opened and when it was first seen, by type, in order of first sight.</summary>
    public readonly List<string> screensSeen = new();

    /// <summary>
    /// A popup of the UI root that stays open for <see cref="stallSeconds"/> of engine time is one it has no answer
    /// for: it fails naming it. Looked at twice a second, as the log is.
    /// </summary>
    void checkAnswered()
    {
        if (host.frame % 30 != 0 || CanvasGlobal.instance is not { } root) return;
        var now = host.time.unscaledTime;
        foreach (var popup in root.sceneObject.getComponentsInChildren<Popup>())
        {
            if (!popup.isAlive() || !popup.sceneObject.activeInHierarchy || popup.isClosing) continue;
            if (!openSince.ContainsKey(popup))
            {
                openSince[popup] = now;
                if (!screensSeen.Contains(popup.GetType().Name)) screensSeen.Add(popup.GetType().Name);
            }
        }
        foreach (var (popup, since) in openSince)
        {
            if (!popup.isAlive() || !popup.sceneObject.activeInHierarchy || popup.isClosing) gone.Add(popup);
            else if (now - since > stallSeconds) fail(FormattableString.Invariant($"{popup.GetType().Name} open for {now - since:0} s without an answer"));
        }
        foreach (var popup in gone) openSince.Remove(popup);
        gone.Clear();
    }

    void fail(string why) =>
        throw new Xunit.Sdk.XunitException($"scripted player: {why}; last presses: {string.Join(" | ", actions.TakeLast(12))}");
}
