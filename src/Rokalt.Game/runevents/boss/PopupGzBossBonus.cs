using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The boss bonus flash: as it starts, its coloured glow runs once round the colour wheel, fades out, and the popup
/// closes itself. Its timings are stretched by 2 / the run's speed, on engine time. Nothing in the run opens it, and
/// its reward texts keep what the layout shows.
/// </summary>
public class PopupGzBossBonus : Popup
{
    public const float speedStretch = 2f;
    public const float wheelShare = 0.3f;
    public const float fadeShare = 0.2f;
    public const float holdShare = 0.5f;

    public Text? textRewardDiamond;
    public Text? textRewardGold;

    /// <summary>The glow the colour wheel tints.</summary>
    public Image? coloringBg;

    /// <summary>2 / the run's speed: a faster run plays the flash faster.</summary>
    public static float stretch => speedStretch / (GameContext.timeScale > 0 ? GameContext.timeScale : 1f);

    protected override void start()
    {
        base.start();
        var d = stretch;
        ColorWheelTween.tweenColorWheel(1, wheelShare * d, tint, () => fadeOutThenClose(d));
    }

    // the wheel outlives the popup, so each colour checks that the glow is still there
    void tint(Color colour)
    {
        if (coloringBg.isAlive()) coloringBg.color = colour;
    }

    void fadeOutThenClose(float d)
    {
        if (!this.isAlive()) return;
        var sequence = Tween.sequence();
        if (coloringBg.isAlive()) sequence.append(coloringBg.doFade(0, fadeShare * d));
        else sequence.appendInterval(fadeShare * d);
        sequence.appendInterval(holdShare * d).appendCallback(Close).setLink(sceneObject);
    }

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupGzBossBonus>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupGzBossBonus));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupGzBossBonus>();
        PopupAnimation.addTo(root);
        popup.coloringBg = UiBuilder.image(UiBuilder.node(root, "ColoringBg", new Rect(-60, 300, 1200, 1200), UiBuilder.middle),
            GameArt.load(GameArt.wash("glow")), Color.white);
        UiBuilder.label(UiBuilder.node(root, "Title", new Rect(90, 640, 900, 160), UiBuilder.middle), GameText.get(TextKeys.bossBonusTitle),
            110, GamePalette.accent, bold: true);
        popup.textRewardDiamond = rewardLine(root, "Diamond", 860, RewardType.Diamond, GameText.get(TextKeys.bossBonusDiamond));
        popup.textRewardGold = rewardLine(root, "Gold", 1000, RewardType.Gold, GameText.get(TextKeys.bossBonusGold));
        return root;
    }

    static Text rewardLine(SceneObject root, string name, float y, RewardType type, string text)
    {
        var line = UiBuilder.node(root, "Reward" + name, new Rect(240, y, 600, 120), UiBuilder.middle);
        UiBuilder.pill(line, GamePalette.screenPanel, 120);
        UiBuilder.image(UiBuilder.node(line, "Icon", new Rect(24, 10, 100, 100)), GameArt.load(GameArt.icon(type)), Color.white);
        return UiBuilder.label(UiBuilder.node(line, "Text", new Rect(150, 0, 420, 120)), text, 52, GamePalette.screenText,
            TextAnchor.MiddleLeft, bold: true);
    }
}
