using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

/// <summary>
/// The lobby, built in code: the counters on top, the five pages side by side in a paged view, and the page bar at
/// the bottom whose handle follows the view. The world page in the middle holds the Play button.
/// </summary>
public static partial class LobbyScene
{
    public const string canvasName = "LobbyCanvas";
    public const string playButtonName = "Play";
    public const string panelName = "LobbyMainPanel";
    public static string playCaption => GameText.get(TextKeys.lobbyPlay);
    public const float topBarHeight = 190;
    public const float pageBarHeight = 190;
    public const float pageHeight = DesignFrame.height - topBarHeight - pageBarHeight;
    public const int pageCount = 5;

    public static void build()
    {
        UiBuilder.camera();
        var root = Canvas.createScreen(canvasName).sceneObject;
        UiBuilder.backdrop(root, new Vector2(540, 800));

        var panel = root.addComponent<LobbyMainPanel>();
        var pages = pageStrip(root, panel);
        pageViews(pages, panel);
        pageBar(root, panel);
        topBar(root);
        music(root, panel);
        new SceneObject(nameof(PopupQueueMeta)).addComponent<PopupQueueMeta>();
        // without it stamina spent on runs never came back, and six runs left the player stuck in the lobby
        new SceneObject(nameof(StaminaRecoverMeta)).addComponent<StaminaRecoverMeta>();
        new SceneObject(nameof(LobbyResourceHolder)).addComponent<LobbyResourceHolder>().loadShippedAssets();
        new SceneObject(nameof(MetaRecoverRaidTicket)).addComponent<MetaRecoverRaidTicket>();
        startup();
    }

    static void topBar(SceneObject root)
    {
        var bar = UiBuilder.node(root, "TopBar", new Rect(0, 0, 1080, topBarHeight));
        UiBuilder.image(bar, null, new Color(0, 0, 0, 0.28f));
        var stamina = UiResourceView.build<UiResourceStamina>(root, new Rect(60, 52, 280, 92), GameArt.load(GameArt.icon(RewardType.Stamina)), withPlus: true, out _);
        stamina.uiCountDownTimed = RefillCountdownView.build(stamina.sceneObject, new Rect(60, 96, 200, 40));
        UiResourceView.build<UiResourceCoin>(root, new Rect(400, 52, 280, 92), GameArt.load(GameArt.icon(RewardType.Gold)), withPlus: true, out var coinIcon).iconPoint = coinIcon;
        UiResourceView.build<UiResourceDiamond>(root, new Rect(740, 52, 280, 92), GameArt.load(GameArt.icon(RewardType.Diamond)), withPlus: true, out var diamondIcon).iconPoint = diamondIcon;
    }

    /// <summary>The paged view between the bars; its content is as wide as the pages side by side.</summary>
    static SceneObject pageStrip(SceneObject root, LobbyMainPanel panel)
    {
        var view = UiBuilder.node(root, "Pages", new Rect(0, topBarHeight, 1080, pageHeight));
        // the view takes drags that start between the page's own widgets
        UiBuilder.image(view, null, Color.white.withAlpha(0)).raycastTarget = true;
        var content = SceneObject.createUi("Content", view);
        UiBuilder.placeInParent(content.rectTransform!, new Rect(0, 0, 1080, pageHeight));
        var scroll = view.addComponent<ScrollRectBase>();
        scroll.content = content.rectTransform;
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.inertia = false;
        var cell = SceneObject.createUi("PageCell", view);
        UiBuilder.placeInParent(cell.rectTransform!, new Rect(0, 0, 1080, pageHeight));
        panel.scrollView = scroll;
        panel.cellMatch = cell.rectTransform;
        return content;
    }

    static void music(SceneObject root, LobbyMainPanel panel)
    {
        // each bed on its own source: they go with the scene
        MusicPlayer player(string name, string bed)
        {
            var p = SceneObject.createUi(name, root).addComponent<MusicPlayer>();
            p.soundBuilder = new SoundBuilder(bed, loop: true);
            p.playManually = true;
            return p;
        }
        panel.bgmRelic = player("MusicRelic", GameSounds.bgmWorld);
        panel.bgmBattle = player("MusicBattle", GameSounds.bgmLobby);
        panel.bgmResearch = player("MusicResearch", GameSounds.bgmWorld);
    }
}
