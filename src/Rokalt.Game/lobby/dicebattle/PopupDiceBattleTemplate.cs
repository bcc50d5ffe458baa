/*
 * Builds the dice battle popup in code: register hands build to LobbyPopupFrame, and build creates
 * the nodes, stores them in the popup's fields and joins the buttons to its click handlers. The
 * helper hand makes one side's ILvDiceBattle and uses die for both its still and its tumbling
 * dice. Rects count y downwards while anchored positions count it upwards, so a hand at +300 sits
 * above the table's middle. The popup reads the hands' positions as their homes when it starts, so
 * they must be placed here.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The dice battle's layout: the message bubble under the title, the dealer's hand above the table's middle and the
/// player's below it (each a name, two dice and the total), the buy button with its price, the roll and stand
/// buttons in the same place, and under them the win choice: claim, or play on with the streak shown.
/// </summary>
public static class PopupDiceBattleTemplate
{
    public const string buyButtonName = "ButtonBuyRoll";
    public const string rollButtonName = "ButtonRoll";
    public const string standButtonName = "ButtonStand";
    public const string claimButtonName = "ButtonClaim";
    public const string doubleButtonName = "ButtonPlayOn";
    public const string infoButtonName = "ButtonInfo";
    /// <summary>
    /// The width holds two 130-wide dice at x 20 and 170, with gaps of 20 between them and at both
    /// sides.
    /// </summary>
    public const float handWidth = 320, handHeight = 200;
    /// <summary>
    /// Half a hand's height (100) added to this gives 400, the same as tableHalf, so a hand at home
    /// just reaches the table's edge.
    /// </summary>
    public const float handOffset = 300;

    static readonly Rect window = new(50, 220, 980, 1500);
    static readonly Vector2 tableCentre = new(540, 880);
    /// <summary>
    /// With the centre at y 880 the table runs from 480 to 1280, between the note, which ends at
    /// 478, and the buttons, which start at 1300.
    /// </summary>
    const float tableHalf = 400;

    public static void register() => LobbyPopupFrame.register<PopupDiceBattle>(build);

    public static SceneObject build()
    {
        // Closing goes through onClickButtonClose, which refuses while a round runs or a win
        // waits.
        var (root, popup, _, _, close) = LobbyPopupFrame.build<PopupDiceBattle>(window, GameText.get(TextKeys.diceTitle), hideOnTouchOut: false,
            onClose: p => p.onClickButtonClose());
        popup.btClose = close;
        var info = UiBuilder.node(root, infoButtonName, new Rect(window.x + 30, window.y + 30, 100, 100), UiBuilder.middle);
        var infoFace = UiBuilder.pill(info, GamePalette.back, 100);
        // The face has to receive touches, as it is the button's target graphic.
        infoFace.raycastTarget = true;
        UiBuilder.label(UiBuilder.stretched(info, "Text"), "?", 60, Color.white, bold: true);
        var infoButton = info.addComponent<Button>();
        infoButton.targetGraphic = infoFace;
        infoButton.onClick.addListener(popup.onClickButtonInfo);

        var note = UiBuilder.node(root, "Note", new Rect(190, window.y + 178, 700, 80), UiBuilder.middle);
        UiBuilder.pill(note, GamePalette.panel, 80);
        // Left empty here: showNote sets the text each time it pops the bubble up.
        popup.testNote = UiBuilder.label(UiBuilder.stretched(note, "Text"), "", 44, GamePalette.textDark, bold: true);
        popup.note = note;

        var table = UiBuilder.node(root, "Table", new Rect(tableCentre.X - 440, tableCentre.Y - tableHalf, 880, 2 * tableHalf), UiBuilder.middle);
        // pivoted at its middle: the hands move to (0, 0) of the table to play
        table.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot from the top left corner to the middle would shift the table, so its
        // position moves by half its size, 440 right and 400 down, to keep it in place.
        table.rectTransform.anchoredPosition += new Vector2(440, -tableHalf);
        UiBuilder.image(table, GameArt.load(GameArt.ui("panel-dark")), Color.white.withAlpha(0.6f)).type = ImageType.Sliced;
        popup.botDice = hand(table, "BotDice", new Vector2(0, handOffset), GameText.get(TextKeys.diceDealer));
        popup.playerDice = hand(table, "PlayerDice", new Vector2(0, -handOffset), GameText.get(TextKeys.dicePlayer));

        // Shares its row, y 1300 to 1440, with the roll and stand buttons; setBuyPhase shows
        // either this one or those two, so they do not overlap on screen.
        var buttonRect = new Rect(290, 1300, 500, 140);
        var buy = UiBuilder.buttonGroup<ButtonPrice>(root, buyButtonName, buttonRect, "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        var face = buy.sceneObject.find("Face")!;
        buy.m_Text!.alignment = TextAnchor.MiddleCenter;
        UiBuilder.placeInParent(buy.m_Text.rectTransform!, new Rect(150, 0, 300, buttonRect.height));
        var iconSlot = SceneObject.createUi("Currency", face);
        UiBuilder.placeInParent(iconSlot.rectTransform!, new Rect(70, 22, 96, 96));
        buy.iconCurrencyContainer = iconSlot.transform;
        buy.onClick.addListener(popup.onClickBuyRoll);
        popup.btBuyRoll = buy;

        // Roll spans x 130 to 510 and stand 570 to 950, evenly about the middle at 540.
        popup.btRoll = UiBuilder.buttonGroup<Button>(root, rollButtonName, new Rect(130, 1300, 380, 140), GameText.get(TextKeys.diceRoll), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        popup.btRoll.onClick.addListener(popup.onClickRoll);
        popup.btStand = UiBuilder.buttonGroup<Button>(root, standButtonName, new Rect(570, 1300, 380, 140), GameText.get(TextKeys.diceStand), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        popup.btStand.onClick.addListener(popup.onClickStand);

        // full-screen, so its buttons are placed like the others
        var choice = UiBuilder.stretched(root, "WinChoice");
        var claim = UiBuilder.buttonGroup<Button>(choice, claimButtonName, new Rect(110, 1510, 380, 120), GameText.get(TextKeys.diceClaim), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        claim.onClick.addListener(popup.onClickClaim);
        var again = UiBuilder.buttonGroup<Button>(choice, doubleButtonName, new Rect(590, 1510, 380, 120), GameText.get(TextKeys.diceDouble), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        again.onClick.addListener(popup.onClickBuyRollX2);
        var streak = UiBuilder.node(choice, "Streak", new Rect(590, 1462, 380, 40), UiBuilder.middle);
        popup.textStreak = UiBuilder.label(streak, "", 34, GamePalette.accent, bold: true);
        // The popup switches this one parent on and off, so both buttons and the streak text
        // appear and vanish together.
        popup.btX2Gr = choice;

        // Looped, so the sound lasts until rollAction's callback or the popup's onDisable stops
        // it.
        popup.clipRoll = new SoundBuilder(GameSounds.clipRoll, loop: true);
        return root;
    }

    static ILvDiceBattle hand(SceneObject table, string name, Vector2 home, string caption)
    {
        var obj = SceneObject.createUi(name, table);
        var rt = obj.rectTransform!;
        // Anchors and pivot at the middle make home an offset from the table's centre, and let
        // moveTo(0, 0) bring the hand exactly there.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(handWidth, handHeight);
        rt.anchoredPosition = home;
        var hand = obj.addComponent<ILvDiceBattle>();
        // Filled in face order, so face f lands at entry f - 1 as setFace expects, and before the
        // dice below, which read their sprites from it.
        for (var f = 1; f <= 6; f++) hand.listDiceSprite.Add(GameArt.load(GameArt.dice(f)));

        var label = SceneObject.createUi("Name", obj);
        UiBuilder.placeInParent(label.rectTransform!, new Rect(0, 0, 170, 40));
        UiBuilder.label(label, caption, 30, GamePalette.screenTextMuted, TextAnchor.MiddleLeft, bold: true);
        var total = SceneObject.createUi("Total", obj);
        UiBuilder.placeInParent(total.rectTransform!, new Rect(200, 0, 120, 40));
        hand.textValue = UiBuilder.label(total, "0", 36, Color.white, TextAnchor.MiddleRight, bold: true);

        var still = SceneObject.createUi("DiceImage", obj);
        UiBuilder.placeInParent(still.rectTransform!, new Rect(0, 50, handWidth, 140));
        // Both dice start on face 1, the face resetDiceImage returns them to.
        hand.dice1 = die(still, "Dice1", 20, hand.listDiceSprite[0]);
        hand.dice2 = die(still, "Dice2", 170, hand.listDiceSprite[0]);
        hand.diceImage = still;

        var rolling = SceneObject.createUi("DiceAnim", obj);
        // The same rectangle as the still dice, so roll can swap one group for the other without a
        // jump.
        UiBuilder.placeInParent(rolling.rectTransform!, new Rect(0, 50, handWidth, 140));
        var look = rolling.addComponent<DiceRollingLook>();
        look.dice.Add(die(rolling, "Rolling1", 20, hand.listDiceSprite[2], centred: true));
        look.dice.Add(die(rolling, "Rolling2", 170, hand.listDiceSprite[4], centred: true));
        // With six faces, DiceRollingLook's offset of 3 for the second die keeps the two apart:
        // step 0 shows faces 1 and 4, step 1 shows 2 and 5.
        look.faces.AddRange(hand.listDiceSprite);
        // Hidden until roll switches it on; finishRoll hides it again.
        rolling.setActive(false);
        hand.diceAnim = rolling;
        return hand;
    }

    static Image die(SceneObject parent, string name, float x, Sprite? sprite, bool centred = false)
    {
        var obj = SceneObject.createUi(name, parent);
        var rt = obj.rectTransform!;
        UiBuilder.placeInParent(rt, new Rect(x, 5, 130, 130));
        if (centred)
        {
            // turned about its middle while it tumbles
            rt.pivot = new Vector2(0.5f, 0.5f);
            // Half of the die's 130 each way, so the new pivot leaves it where it was.
            rt.anchoredPosition += new Vector2(65, -65);
        }
        var image = UiBuilder.image(obj, sprite, Color.white);
        // Keeps the sprite's proportions inside the square.
        image.preserveAspect = true;
        return image;
    }
}
