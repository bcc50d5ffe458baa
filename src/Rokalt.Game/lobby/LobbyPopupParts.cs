using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>Pieces the lobby's small popups share: the popup root with its animation, the round close button and a caption.</summary>
internal static class LobbyPopupParts
{
    public const string closeButtonName = "ButtonClose";

    public static void register<T>(Func<SceneObject> build) where T : Popup
    {
        var path = AssetPaths.getPathPopup<T>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject root<T>(out T popup) where T : Popup, new()
    {
        var root = SceneObject.createUi(typeof(T).Name);
        root.rectTransform!.stretchToParent();
        popup = root.addComponent<T>();
        PopupAnimation.addTo(root);
        return root;
    }

    /// <summary>The red round close button at the top right of a window.</summary>
    public static Button closeButton(SceneObject root, Rect window, Action onClick)
    {
        var close = UiBuilder.node(root, closeButtonName, new Rect(window.xMax - 130, window.y + 30, 100, 100), UiBuilder.middle);
        var image = UiBuilder.image(close, GameArt.load(GameArt.ui("close")), Color.white);
        image.raycastTarget = true;
        var button = close.addComponent<Button>();
        button.targetGraphic = image;
        button.onClick.addListener(onClick);
        return button;
    }

    public static Text caption(SceneObject root, string name, Rect rect, string text, float size, Color color, bool bold = false)
    {
        var t = UiBuilder.label(UiBuilder.node(root, name, rect, UiBuilder.middle), text, size, color, bold: bold);
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        return t;
    }
}
