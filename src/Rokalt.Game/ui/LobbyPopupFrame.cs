using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>What a lobby popup's frame hands back to the template that goes on to fill it.</summary>
public readonly record struct LobbyFrame<T>(SceneObject root, T popup, SceneObject window, Text? title, Button? close) where T : Popup;

/// <summary>
/// The frame every lobby popup built in code starts from: a root over the whole screen named after the popup, the
/// popup with its open and close animation, the framed window, its title and the round close button.
/// </summary>
public static class LobbyPopupFrame
{
    public const string closeButtonName = "ButtonClose";

    /// <summary>Registers a popup's built template under the popup's path, unless a template is there already.</summary>
    public static void register<T>(Func<SceneObject> build) where T : Popup
    {
        var path = AssetPaths.getPathPopup<T>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    /// <summary>The root with the popup and its animation, before any window.</summary>
    public static SceneObject root<T>(out T popup, string? name = null) where T : Popup, new()
    {
        var root = SceneObject.createUi(name ?? typeof(T).Name);
        root.rectTransform!.stretchToParent();
        popup = root.addComponent<T>();
        PopupAnimation.addTo(root);
        return root;
    }

    /// <summary>
    /// The root, the window at <paramref name="window"/>, the title when <paramref name="title"/> is not null and the
    /// close button when <paramref name="closeButton"/> is set; the button calls <paramref name="onClose"/> or, without
    /// one, closes the popup.
    /// </summary>
    public static LobbyFrame<T> build<T>(Rect window, string? title, bool hideOnTouchOut = true, bool closeButton = true,
        Action<T>? onClose = null, string? name = null) where T : Popup, new()
    {
        var root = LobbyPopupFrame.root(out T popup, name);
        popup.hideOnTouchOut = hideOnTouchOut;
        var win = UiBuilder.popupWindow(root, window);
        var text = title == null ? null : UiBuilder.popupTitle(root, window.y, title);
        var close = closeButton ? LobbyPopupFrame.closeButton(root, window, onClose == null ? popup.Close : () => onClose(popup)) : null;
        return new LobbyFrame<T>(root, popup, win, text, close);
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
}
