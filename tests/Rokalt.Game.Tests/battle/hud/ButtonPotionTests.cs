/*
 * Drives the potion button through the real user interface and compares three things: the user's
 * status, the label text and the toast. The constructor installs the UI system and evens out the
 * hero stats, then run() builds the play scene and waits for the first turn, so it has to come
 * before label or press(). Presses go in as screen clicks, while capacity and recharge changes are
 * made straight on the status objects to see whether the label follows them.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.Battle.Hud;

/// <summary>The potion button on the run's screen canvas, in a run of the user and one computer opponent, as the game builds it.</summary>
public sealed class ButtonPotionTests : BoardTest
{
    public ButtonPotionTests()
    {
        UiSystem.install(host.runtime);
        // The stats are written into the shared hero list before run() builds the scene, so the
        // fighters of the run start from these round numbers.
        foreach (var hero in PersistenceAsset.instance!.listHero)
        {
            hero.cooldown = 1;
            hero.mapBaseStat[SpellStatType.MaxHp] = 100;
            hero.mapBaseStat[SpellStatType.Damage] = 20;
            hero.mapBaseStat[SpellStatType.AttackSpeed] = 1;
        }
    }

    /// <summary>
    /// Turns a rect measured from the top of the design frame into a pointer position measured from
    /// the bottom. A rect with y 100 and height 50 has its centre 125 below the top, so Y becomes
    /// the frame height minus 125.
    /// </summary>
    static Vector2 centreOf(Rect designRect) =>
        new(designRect.x + designRect.width / 2, DesignFrame.height - designRect.y - designRect.height / 2);

    /// <summary>A run at the user's first turn, before anyone rolls.</summary>
    (PlayerStatus user, PlayerStatus bot) run()
    {
        // The scene is built first and the turn event is listened for afterwards. Waiting for
        // exactly one event stops at the first turn, before a roll can change HP or charges.
        GamePlayScene.buildForStage(idOf(stage(2)));
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        var bot = GcRokalt.instance!.listPlayer.Single(p => !p.isMain);
        return (PlayerMain.instance!.playerStatus!, bot.playerStatus!);
    }

    string label => ButtonPotion.instance!.buttonText!.uiText!.text;

    void press() => host.click(centreOf(GamePlayScene.potionButtonRect));

    [Fact]
    public void aPressAtFullHpKeepsChargesAndLabelAndShowsTheFullHpToast()
    {
        var (user, _) = run();
        Assert.Equal("Potion 2/2", label);

        press();

        Assert.Equal((user.maxHp, 2), (user.currentHp, user.currentPotionRecharge));
        Assert.Equal("Potion 2/2", label);
        Assert.Equal(BattleWording.hpFull, CanvasGlobal.instance!.toast!.textMessage!.text);
    }

    [Fact]
    public void eachPressHealsTheUserAndSpendsOneChargeUntilNoneIsLeft()
    {
        var (user, bot) = run();
        // The loss has to leave room for two full recoveries, because the sums below assume that
        // the maximum HP cuts neither of them short.
        user.updateHp(-80);
        var before = user.currentHp;

        press();
        Assert.Equal((before + PlayerStatus.BASE_POTION_RECOVERY, 1, "Potion 1/2"), (user.currentHp, user.currentPotionRecharge, label));
        press();
        Assert.Equal((before + 2 * PlayerStatus.BASE_POTION_RECOVERY, 0, "Potion 0/2"), (user.currentHp, user.currentPotionRecharge, label));
        // The third press finds zero charges: HP and charges stay as they were, and the toast
        // gives the reason.
        press();
        Assert.Equal((before + 2 * PlayerStatus.BASE_POTION_RECOVERY, 0), (user.currentHp, user.currentPotionRecharge));
        Assert.Equal(BattleWording.noPotionLeft, CanvasGlobal.instance!.toast!.textMessage!.text);

        // the opponent's charges are never the button's to spend
        Assert.Equal(2, bot.currentPotionRecharge);
    }

    [Fact]
    public void aCapacityChangeShowsOnTheLabelAtOnce()
    {
        var (user, _) = run();

        // Raising the capacity moves the second number alone, from 2/2 to 2/3. The new slot stays
        // empty until the recharge fills it.
        user.updatePotionCapacity(1);
        Assert.Equal("Potion 2/3", label);
        user.updatePotionRecharge(1);
        Assert.Equal("Potion 3/3", label);
    }

    [Fact]
    public void aButtonEnabledAfterStartUpKeepsItsLabelThroughTheOpponentsChangesAndShowsTheUsersNextOne()
    {
        var (user, bot) = run();
        // built now, its start comes next frame: the user's change below reaches it before that
        var shown = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi("Second potion button", null);
            var text = obj.addComponent<ButtonText>();
            text.m_Text = obj.addComponent<Text>();
            text.m_Text.text = "Potion";
            obj.addComponent<ButtonPotion>();
            return text.m_Text;
        });

        // Both of these would alter a label that listened to any player's status. The raw text
        // "Potion" must survive them, which shows that the change is matched to the user.
        bot.updatePotionCapacity(3);
        bot.updatePotionRecharge(-2);
        Assert.Equal("Potion", shown.text);

        user.updatePotionCapacity(1);
        Assert.Equal("Potion 2/3", shown.text);
    }
}
