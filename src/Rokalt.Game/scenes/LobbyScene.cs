using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

/// <summary>
/// The lobby until the real one is built: the player's stamina, gold and diamonds in their counters, and a Play
/// button that enters stage 1.
/// </summary>
public static class LobbyScene
{
    public const string canvasName = "LobbyCanvas";
    public const string playButtonName = "Play";
    public static string playCaption => GameText.get(TextKeys.lobbyPlay);
    /// <summary>The stage the Play button enters.</summary>
    public static string stageCaption => GameText.format(TextKeys.lobbyStageFormat, 1);
    public const float fadeInDuration = 0.5f;
    public const float stayDuration = 0.5f;
    public const float fadeOutDuration = 0.3f;

    public static void build()
    {
        UiBuilder.camera();
        var root = Canvas.createScreen(canvasName).sceneObject;
        UiBuilder.backdrop(root, new Vector2(540, 800));

        var bar = UiBuilder.node(root, "TopBar", new Rect(0, 0, 1080, 190));
        UiBuilder.image(bar, null, new Color(0, 0, 0, 0.28f));
        UiResourceView.build<UiResourceStamina>(root, new Rect(60, 52, 280, 92), GameArt.load(GameArt.icon(RewardType.Stamina)), withPlus: true, out _);
        UiResourceView.build<UiResourceCoin>(root, new Rect(400, 52, 280, 92), GameArt.load(GameArt.icon(RewardType.Gold)), withPlus: true, out var coinIcon).iconPoint = coinIcon;
        UiResourceView.build<UiResourceDiamond>(root, new Rect(740, 52, 280, 92), GameArt.load(GameArt.icon(RewardType.Diamond)), withPlus: true, out var diamondIcon).iconPoint = diamondIcon;

        var dice = UiBuilder.node(root, "Dice", new Rect(390, 560, 300, 300), UiBuilder.middle);
        UiBuilder.image(dice, GameArt.load(GameArt.ui("title-dice")), Color.white);
        dice.transform.localRotationZ = 10;
        UiBuilder.label(UiBuilder.node(root, "Title", new Rect(0, 900, 1080, 170), UiBuilder.middle), LoadingScene.title, 136, GamePalette.screenText, bold: true);

        UiBuilder.label(UiBuilder.node(root, "Stage", new Rect(0, 1330, 1080, 80), UiBuilder.bottom), stageCaption, 54, GamePalette.accent, bold: true);
        var play = UiBuilder.button(root, playButtonName, new Rect(250, 1430, 580, 180), playCaption, GamePalette.play, GamePalette.playBase);
        play.onClick.addListener(enterStage);
        // the lobby's own bed, on its own source: it goes with the scene
        new SceneObject("LobbyMusic").addComponent<MusicPlayer>().soundBuilder = new SoundBuilder(GameSounds.bgmLobby, loop: true);
        Log.info($"lobby: stamina {Stamina.stamina}, gold {CoinResource.value}, diamonds {DiamondResource.value}");
    }

    // the stamina check and the match-making popup decide what happens next
    static void enterStage() => GameContext.checkToEnterGameStage(0);
}
