/*
 * Starts a run, stops at the user's first turn and checks that the HUD follows HP, rounds, coins,
 * gold, the opponent's inventory panel and the boss countdown. The constructor installs the UI and
 * sets the hero stats, and run() then builds the scene, so both are in place before players exist.
 * Tests change the game through players, gems or events and read the result from the HUD's
 * singletons. Widgets that a test needs beyond the scene are built by hand through the host's
 * runtime.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.Ui.Hud;

/// <summary>The run's HUD as the game builds it, in a run of the user and one computer opponent of 120 HP each.</summary>
public sealed class InRunHudTests : BoardTest
{
    /// <summary>
    /// The stats are written into the shared hero assets before run() builds a scene, so that the
    /// fighters are created from them.
    /// </summary>
    public InRunHudTests()
    {
        UiSystem.install(host.runtime);
        foreach (var hero in PersistenceAsset.instance!.listHero)
        {
            hero.cooldown = 1;
            hero.mapBaseStat[SpellStatType.MaxHp] = 120;
            hero.mapBaseStat[SpellStatType.Damage] = 20;
            hero.mapBaseStat[SpellStatType.AttackSpeed] = 1;
        }
    }

    /// <summary>A run at the user's first turn, before anyone rolls.</summary>
    (PlayerMain user, Player bot) run(int players = 2)
    {
        // The listener is added after the build but before the host advances, so a count of 1
        // means the first turn. With a single player the returned bot is null despite its type,
        // and callers that ask for one must not use it.
        GamePlayScene.buildForStage(idOf(stage(players)));
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        return (PlayerMain.instance!, GcRokalt.instance!.listPlayer.FirstOrDefault(p => !p.isMain)!);
    }

    static BattleHUD hud => BattleHUD.instance!;

    /// <summary>
    /// Reads text and fill together, so a single comparison covers both halves of a bar.
    /// </summary>
    static (string text, float fill) shown(UiHpBar? bar) => (bar!.textValueHp!.text, bar.imageFill!.fillAmount);

    static string coins => UiIngameCoin.instance!.textValue!.text;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void anHpChangeRedrawsOnlyThatPlayersBarWithHpLeftTruncated(bool ofUser)
    {
        var (user, bot) = run();
        // Full health is taken from the status, not from the constant 120, because the two
        // players' maximums can differ.
        var status = (ofUser ? user : bot).playerStatus!;
        // the user's outer buff raises its maximum above the hero's 120
        var full = BattleHUD.hpText(status.maxHp, status.maxHp);
        Assert.Equal((full, 1f), shown(ofUser ? hud.playerMainHpBar : hud.playerBotHpBar));
        var other = ofUser ? hud.playerBotHpBar : hud.playerMainHpBar;
        var before = shown(other);

        // updateHp takes a change, not a target, so the current HP is subtracted to land on 57.8.
        status.updateHp(57.8f - status.currentHp);

        var (text, fill) = shown(ofUser ? hud.playerMainHpBar : hud.playerBotHpBar);
        Assert.Equal(TextUtils.FormatString("57/{0}", status.maxHp), text);
        // The text drops the fraction but the fill keeps it: with a maximum of 120 the fill would
        // be 0.4817, while 57/120 gives 0.475, which the tolerance rejects.
        Assert.Equal(57.8f / status.maxHp, fill, 1e-4f);
        Assert.Equal(before, shown(other));
    }

    [Fact]
    public void theRoundShowsTheHighestRoundOnlyWhenANewRoundIsReached()
    {
        var (user, _) = run();
        Assert.Equal("1", hud.textHighestRound!.text);

        // Raising the highest round leaves the text alone; the HUD redraws it when the new-round
        // event arrives.
        GcRokalt.instance!.updateHighestRound(3);
        Assert.Equal("1", hud.textHighestRound.text);
        OnPlayerReachedNewRound.trigger(user);

        Assert.Equal("3", hud.textHighestRound.text);
    }

    [Fact]
    public void theCoinCounterShowsOnlyTheUsersCoinsInFullAndTheGoldCounterShortensFromAMillion()
    {
        var (user, bot) = run();
        var gold = host.runtime.build(() =>
        {
            var g = new SceneObject("Gold").addComponent<UiIngameGold>();
            g.textAmount = g.sceneObject.addComponent<Text>();
            return g;
        });
        Assert.Equal("0", coins);

        bot.updateCoin(50);
        Assert.Equal("0", coins);

        // 999,999 is the last amount that both counters print in full; one more turns the gold
        // text into 1M while the coin text keeps its digits.
        foreach (var (amount, full, shortened) in new[] { (999_999, "999999", "999999"), (1_000_000, "1000000", "1M") })
        {
            // Coins are passed as a difference, 999,999 and then 1, whereas the gold event carries
            // the whole amount.
            user.updateCoin(amount - user.currencyCoinInt);
            EventBus.TriggerEvent(new OnIngameGoldUpdated(amount, Vector3.Zero));
            Assert.Equal((full, shortened), (coins, gold.textAmount!.text));
        }
    }

    [Fact]
    public void coinsFlownWithACallbackThatAddsThemShowTheNewTotalOnlyOnceTheyLand()
    {
        var (user, _) = run();
        var counter = UiIngameCoin.instance!;
        var landings = 0;
        // Three icons fly for 0.5 s, so the checks at 0.45 s and 0.55 s fall on either side of the
        // landing.
        var option = TransitionPresets.cloneTransition(3, 0.5f);
        option.onIconSpawned = _ => landings++;

        // The callback adds the 6 coins with its own UI update switched off, so the counter's new
        // text has to come from the landing.
        counter.showEffectGetCoinVisually(new Vector3(540, 960, 0), option, () => user.updateCoin(6, false, willAlsoUpdateUi: false));
        host.advance(0.45);
        Assert.Equal(("0", 0), (coins, user.currencyCoinInt));

        host.advance(0.1);
        // The icon callback is counted only here, which proves three calls in total but not the
        // moment of each.
        Assert.Equal(("6", 3), (coins, landings));
        Assert.Equal(counter.iconPoint!.position, counter.poolerIct!.sceneObject.getChildren().First(c => c.activeSelf).transform.position);
    }

    [Fact]
    public void twoTapsOnTheInventoryButtonShowThenHideThePanelOfTheOpponentNowOrLastPlaying()
    {
        var (_, bot) = run(players: 3);
        var panel = host.runtime.build(() =>
        {
            var p = SceneObject.createUi("PanelInventoryBot").addComponent<PanelInventoryBot>();
            p.rectTransform!.sizeDelta = new Vector2(400, 200);
            return p;
        });
        // The panel is attached and hidden first, so the first tap starts from a closed state.
        hud.panelInventoryBot = panel;
        hud.hidePanelInventoryBot();

        hud.onClickShowInventoryBot();
        Assert.Equal((true, true), (hud.isPanelShown, panel.sceneObject.activeSelf));
        // It is still the user's first turn and no opponent has played, so the choice falls on the
        // second player in the list.
        Assert.Same(GcRokalt.instance!.listPlayer[1], hud.botShown);
        hud.onClickShowInventoryBot();
        Assert.Equal((false, false), (hud.isPanelShown, panel.sceneObject.activeSelf));

        var third = GcRokalt.instance.listPlayer[2];
        // A turn change moves botShown to the new opponent even while the panel is hidden.
        OnChangedPlayerRollDice.trigger(third);
        Assert.Same(third, hud.botShown);
    }

    [Fact]
    public void withoutAPanelOrASecondPlayerTheInventoryButtonDoesNothing()
    {
        run(players: 1);

        hud.onClickShowInventoryBot();
        Assert.False(hud.isPanelShown);

        // The first tap had no panel; now there is one but still no opponent, so each condition is
        // tried by itself.
        hud.panelInventoryBot = host.runtime.build(() => SceneObject.createUi("Panel").addComponent<PanelInventoryBot>());
        hud.onClickShowInventoryBot();
        Assert.Equal((false, null), (hud.isPanelShown, hud.botShown));
    }

    /// <summary>
    /// Seconds round up: 2.2 shows 3, an exact 3 stays 3, and 0.01 still shows 1, so the text does
    /// not reach 0 while time remains.
    /// </summary>
    [Theory]
    [InlineData(2.2f, "Boss in 3s", 3)]
    [InlineData(3f, "Boss in 3s", 3)]
    [InlineData(0.01f, "Boss in 1s", 1)]
    public void theBossCountdownShowsWholeSecondsRoundedUp(float seconds, string text, int whole)
    {
        var countdown = host.runtime.build(() =>
        {
            var c = new SceneObject("Countdown").addComponent<UiBossSpawnTime>();
            c.textTime = c.sceneObject.addComponent<Text>();
            return c;
        });

        countdown.showTime(seconds);

        Assert.Equal((text, whole), (countdown.textTime!.text, countdown.shownSeconds));
    }

    [Fact]
    public void theRunsBossCountdownRemovesItselfOnTheFirstTickSinceNoPreparationTimeIsSet()
    {
        run();
        Assert.Null(SceneObject.findWithName("UiBossSpawnTime"));

        // The run has no countdown object by the first turn, so one is built here to watch a
        // single tick remove it.
        var countdown = host.runtime.build(() => new SceneObject("Countdown").addComponent<UiBossSpawnTime>());
        countdown.showTime(-1);
        host.step();
        Assert.False(countdown.isAlive());
    }

    [Fact]
    public void aGemSoldWithEffectFliesItsCoinsToTheCounterAndPaysThemOnLanding()
    {
        var (user, _) = run();
        var slot = GemSpawner.instance!.listGemSlotReward[0];
        var gem = GemSpawner.instance.spawnGemItem(user, Grade.Epic, slot)!;

        // With the effect on, selling pays nothing at once; the price arrives when the coins land,
        // which is why the user's coins are still 0 on the next line.
        gem.discard(true);
        Assert.Equal(0, user.currencyCoinInt);

        until(() => user.currencyCoinInt > 0, 1_000);
        Assert.Equal(GemHelper.getPrice(Grade.Epic), user.currencyCoinInt);
        // The wait ends as soon as the coins are paid; two more steps let the counter's text catch
        // up.
        host.step(2);
        Assert.Equal(user.currencyCoinInt.ToString(System.Globalization.CultureInfo.InvariantCulture), coins);
    }

    [Fact]
    public void theRunCanvasShowsAndHidesTheCoinCounterAndIsWhereRunPiecesAreParented()
    {
        run();
        var local = CanvasLocal.instance!;
        var coin = UiIngameCoin.instance!;
        Assert.Same(local.uiIngameCoin, coin);
        Assert.Same(local.canvas!.transform, CanvasLocal.instanceTransform);

        local.setActiveUIResourcesInGame(false);
        // The hierarchy flag is read because the counter may be hidden through a parent while its
        // own flag stays on.
        Assert.False(coin.sceneObject.activeInHierarchy);
        local.setActiveUIResourcesInGame(true);
        Assert.True(coin.sceneObject.activeInHierarchy);
    }
}
