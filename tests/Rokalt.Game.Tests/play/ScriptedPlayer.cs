namespace Rokalt.Game.Tests.Play;

/// <summary>
/// Plays the game as a person would: it looks at what is on screen (the open popup, the roll button's state, the
/// lobby's Play button) and answers with presses on the screen after a short, seeded reaction time. It never calls
/// game code to get past a screen. <see cref="playUntil"/> fails on a logged error and on a stall: no new turn
/// within <see cref="stallSeconds"/> of run clock, or no answer to a screen for as long in engine time.
/// </summary>
public sealed class ScriptedPlayer
{
    readonly HeadlessHost host;
    readonly SeededRandom choices;
    readonly List<string> actions = new();
    double nextActionAt;
    int turns;
    int logSeen;
    float lastTurnAt;
    double lastTurnAtEngine;

    /// <summary>Run seconds without a new turn (and engine seconds without any) that count as a stall.</summary>
    public double stallSeconds = 120;

    /// <summary>Takes the x2 offer of the result when it can.</summary>
    public bool takesDoubleReward = true;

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
        });
    }

    /// <summary>What it pressed, in order, with the engine time.</summary>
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
            if (host.time.unscaledTime > endAt) fail($"not done after {maxSeconds} s");
            // what the caller waits for is looked at before the next press, so the player never plays past it
            if (done()) break;
            if (host.time.unscaledTime >= nextActionAt && act()) nextActionAt = host.time.unscaledTime + reaction();
        }
        checkErrors(force: true);
        GC.KeepAlive(turnListener);
    }

    double reaction() => 0.25 + choices.value() * 0.75;

    /// <summary>One look at the screen and at most one answer; true when it pressed something.</summary>
    bool act()
    {
        if (SceneTransition.isTransitioning) return false;
        if (shown<PopupResult>() is { } result) return answer(result);
        if (shown<PopupReachedNewRound>() is { buttonClose: { activeInHierarchy: true } close })
            return press(close.getComponentInChildren<Button>(), "new round: close");
        if (ButtonRollDice.instance is { } roll && roll.isActiveAndEnabled)
        {
            if (roll.state == RollDiceButtonState.Roll && roll.isRollable) return press(roll, "roll");
            if (roll.state == RollDiceButtonState.Exit && PopupLocal.boundExit != null) return press(roll, "exit");
            return false;
        }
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
        if (run != null && !run.isEnded && run.time - lastTurnAt > stallSeconds) fail($"no new turn for {stallSeconds} s of run clock");
        if (host.time.unscaledTime - lastTurnAtEngine > 4 * stallSeconds && !(run?.isEnded ?? true))
            fail($"no new turn for {4 * stallSeconds} s of engine time");
    }

    void fail(string why) =>
        throw new Xunit.Sdk.XunitException($"scripted player: {why}; last presses: {string.Join(" | ", actions.TakeLast(12))}");
}
