using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The run's HUD on its screen canvas, in design pixels from the top-left, kept at the top of a taller screen: a
/// compact top bar (coins on the left, the round in the middle, pause on the right) that stays clear of the board's
/// top row, and below it the battle header with both fighters' HP bars, shown only while a battle is on, above the
/// fight and its banner. The round and the header form the view a tile event's screen hides (<see cref="UiTop"/>);
/// the corner notices sit under the top bar. Coins fly over everything from a pool that sits last on the HUD.
/// </summary>
public static class InRunHudTemplate
{
    public const string rootName = "InRunHud";
    public const string flyingCoinPath = "ui/hud/flyingCoin";

    public static readonly Rect coinRect = new(24, 30, 300, 100);
    public static readonly Rect coinIconRect = new(14, 22, 116, 116);
    // the top bar, left to right: coins, round, wave bonus history, status, speed (RunTrackersTemplate), pause
    public static readonly Rect roundRect = new(348, 30, 230, 100);
    public static readonly Rect waveBonusRect = new(600, 32, 96, 96);
    public static readonly Rect pauseRect = new(966, 32, 96, 96);
    /// <summary>The status button, in the top bar's gap between the round and the speed button.</summary>
    public static readonly Rect statusRect = new(720, 32, 96, 96);
    public static readonly Rect bossTimeRect = new(348, 132, 230, 36);
    public static readonly Rect headerRect = new(24, 176, 1032, 140);
    /// <summary>Where the default coin flight starts: the middle of the board's view.</summary>
    public static readonly Vector2 coinPoolPoint = new(540, 720);

    public const float flyingCoinSize = 72;

    public static readonly Color mainFill = GamePalette.buttonGreen;
    public static readonly Color botFill = GamePalette.buttonRed;

    public static BattleHUD build(SceneObject canvas)
    {
        var root = UiBuilder.stretched(canvas, rootName);
        var coin = buildCoin(root);
        var hud = root.addComponent<BattleHUD>();
        // the part a tile event's screen hides; the coins and pause stay, so coins can land and the run can pause
        var view = UiBuilder.stretched(root, "BattleHudView");
        hud.textHighestRound = buildRound(view);
        buildBossTime(view);
        buildHeader(view, root, hud);
        buildPause(root);
        buildStatus(root);
        var top = root.addComponent<UiTop>();
        top.battleHUD = hud;
        top.battleHudView = view;
        CornerNoticesTemplate.build(root);
        coin.poolerIct = buildCoinPool(root);
        return hud;
    }

    static UiIngameCoin buildCoin(SceneObject root)
    {
        var obj = UiBuilder.node(root, "UiIngameCoin", coinRect);
        var plate = UiBuilder.image(obj, InRunHudArt.plate, Color.white);
        plate.type = ImageType.Sliced;
        plate.raycastTarget = true;
        obj.addComponent<Button>().targetGraphic = plate;
        var text = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Value", obj).rectTransform!,
            new Rect(112, 0, coinRect.width - 128, coinRect.height)).sceneObject, "0", 58, GamePalette.gold, TextAnchor.MiddleLeft, bold: true);
        // the icon overhangs the plate's left end, as a badge: drawn after the plate, it is where coins land
        var icon = UiBuilder.node(root, "CoinIcon", coinIconRect);
        UiBuilder.image(icon, GameArt.load(GameArt.icon(RewardType.Gold)), Color.white);

        var counter = obj.addComponent<UiIngameCoin>();
        counter.textValue = text;
        counter.iconPoint = icon.transform;
        return counter;
    }

    static Text buildRound(SceneObject root)
    {
        var obj = UiBuilder.node(root, "Round", roundRect);
        UiBuilder.image(obj, InRunHudArt.plate, Color.white).type = ImageType.Sliced;
        UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Caption", obj).rectTransform!, new Rect(0, 8, roundRect.width, 32)).sceneObject,
            GameText.get(TextKeys.hudRoundCaption), 28, GamePalette.screenTextMuted, bold: true);
        return UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Value", obj).rectTransform!, new Rect(0, 36, roundRect.width, 58)).sceneObject,
            "1", 54, Color.white, bold: true);
    }

    static void buildPause(SceneObject root)
    {
        var obj = UiBuilder.node(root, "UiIngamePause", pauseRect);
        var face = UiBuilder.image(obj, InRunHudArt.pause, Color.white);
        face.raycastTarget = true;
        obj.addComponent<Button>().targetGraphic = face;
        obj.addComponent<UiIngamePause>();
    }

    static void buildStatus(SceneObject root)
    {
        var obj = UiBuilder.node(root, "UiIngameStatus", statusRect);
        var face = UiBuilder.image(obj, InRunHudArt.status, Color.white);
        face.raycastTarget = true;
        obj.addComponent<Button>().targetGraphic = face;
        obj.addComponent<UiIngameStatus>();
    }

    static void buildBossTime(SceneObject root)
    {
        var obj = UiBuilder.node(root, "UiBossSpawnTime", bossTimeRect);
        var text = UiBuilder.label(obj, "", 30, GamePalette.accent, bold: true);
        obj.addComponent<UiBossSpawnTime>().textTime = text;
    }

    static void buildHeader(SceneObject parent, SceneObject root, BattleHUD hud)
    {
        var header = UiBuilder.node(parent, "BattleHeader", headerRect);
        var half = (headerRect.width - 24) / 2;
        (hud.playerMainHpBar, hud.textNameMain) = buildFighter(header, "Main", new Rect(0, 0, half, headerRect.height), GameText.get(TextKeys.hudNameMain), mainFill);
        (hud.playerBotHpBar, hud.textNameBot) = buildFighter(header, "Bot", new Rect(half + 24, 0, half, headerRect.height), GameText.get(TextKeys.hudNameBot), botFill);
        hud.buttonShowInventoryBot = buildShowInventoryBot(header.find("FighterBot")!, half);
        root.addComponent<BattleHeaderSwitch>().header = header;
        header.setActive(false);
    }

    /// <summary>The opponent's gem button at the top right of its panel: a gem on a small round plate.</summary>
    static Button buildShowInventoryBot(SceneObject panel, float panelWidth)
    {
        var obj = UiBuilder.placeInParent(SceneObject.createUi("ButtonShowInventoryBot", panel).rectTransform!, new Rect(panelWidth - 86, 6, 72, 54)).sceneObject;
        var face = UiBuilder.pill(obj, GamePalette.windowBottom, 54);
        face.raycastTarget = true;
        var button = obj.addComponent<Button>();
        button.targetGraphic = face;
        var icon = UiBuilder.placeInParent(SceneObject.createUi("Icon", obj).rectTransform!, new Rect(15, 4, 46, 46)).sceneObject;
        UiBuilder.image(icon, GameArt.load(GameArt.gem(Grade.Epic)), Color.white).preserveAspect = true;
        return button;
    }

    /// <summary>One fighter's panel: its name over a heart and the HP bar, with the HP written on the bar.</summary>
    static (UiHpBar bar, Text name) buildFighter(SceneObject header, string side, Rect rect, string caption, Color fillColor)
    {
        var panel = UiBuilder.placeInParent(SceneObject.createUi("Fighter" + side, header).rectTransform!, rect).sceneObject;
        UiBuilder.image(panel, InRunHudArt.plate, Color.white).type = ImageType.Sliced;
        var name = UiBuilder.label(UiBuilder.placeInParent(SceneObject.createUi("Name", panel).rectTransform!, new Rect(28, 12, rect.width - 56, 40)).sceneObject,
            caption, 32, GamePalette.screenTextMuted, TextAnchor.MiddleLeft, bold: true);
        UiBuilder.image(UiBuilder.placeInParent(SceneObject.createUi("Heart", panel).rectTransform!, new Rect(14, 52, 76, 76)).sceneObject, InRunHudArt.heart, Color.white);

        var barRect = new Rect(92, 62, rect.width - 116, 56);
        var track = UiBuilder.placeInParent(SceneObject.createUi("HpBar", panel).rectTransform!, barRect).sceneObject;
        var back = UiBuilder.image(track, InRunHudArt.barTrack, Color.white);
        back.type = ImageType.Sliced;
        var fillObj = UiBuilder.placeInParent(SceneObject.createUi("Fill", track).rectTransform!, new Rect(7, 7, barRect.width - 14, barRect.height - 14)).sceneObject;
        var fill = UiBuilder.image(fillObj, InRunHudArt.barFill, fillColor);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 1;
        var text = UiBuilder.label(UiBuilder.stretched(track, "Value"), "", 34, Color.white, bold: true);

        var bar = track.addComponent<UiHpBar>();
        bar.imageFill = fill;
        bar.textValueHp = text;
        return (bar, name);
    }

    static ObjectPooler buildCoinPool(SceneObject root)
    {
        var poolObj = UiBuilder.node(root, "FlyingCoins", new Rect(coinPoolPoint.X, coinPoolPoint.Y, 0, 0));
        var pool = poolObj.addComponent<ObjectPooler>();
        pool.initSize = TransitionPresets.defaultOption.spawnCount;
        pool.template = flyingCoin;
        return pool;
    }

    /// <summary>A coin that flies: the object moves, its jump layer hops, its icon layer shows the coin.</summary>
    public static Template flyingCoin => Runtime.current.resources.templateOrRegister(flyingCoinPath, () =>
    {
        var obj = SceneObject.createUi("FlyingCoin");
        var rt = obj.rectTransform!;
        rt.sizeDelta = new Vector2(flyingCoinSize, flyingCoinSize);
        var jump = UiBuilder.stretched(obj, "JumpLayer");
        var iconObj = UiBuilder.stretched(jump, "IconLayer");
        UiBuilder.image(iconObj, GameArt.load(GameArt.icon(RewardType.Gold)), Color.white);
        var item = obj.addComponent<ItemCurveTransition>();
        item.jumpLayer = jump.transform;
        item.iconLayer = iconObj.transform;
        return obj;
    });
}
