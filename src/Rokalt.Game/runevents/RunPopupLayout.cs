using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>Layout pieces the board popups built in code share.</summary>
internal static class RunPopupLayout
{
    /// <summary>
    /// The popup's own dim, between the run's top bar and its button band: the coin counter stays in view, the roll
    /// button stays free to take the popup's tap, and touches meant for the board under it are taken.
    /// </summary>
    public static SceneObject dim(SceneObject root, Color color)
    {
        var dim = UiBuilder.stretched(root, "Dim");
        dim.rectTransform!.offsetMin = new Vector2(0, GamePlayScene.hudBandHeight);
        dim.rectTransform.offsetMax = new Vector2(0, -GamePlayScene.topBarHeight);
        UiBuilder.image(dim, null, color).raycastTarget = true;
        return dim;
    }

    /// <summary>
    /// The frame every board popup with its own dim starts from: a root over the whole screen with the popup, its
    /// open and close animation, the dim, the framed window and its title.
    /// </summary>
    public static (SceneObject root, T popup) window<T>(Rect window, string titleKey) where T : Popup, new()
    {
        var root = SceneObject.createUi(typeof(T).Name);
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<T>();
        popup.hasPrivateBackground = true;
        PopupAnimation.addTo(root);
        dim(root, popup.backgroundColor);
        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(titleKey));
        return (root, popup);
    }

    /// <summary>Moves the pivot to the middle and keeps the rect where it is, so a scale grows it from its centre.</summary>
    public static void pivotAtCentre(RectTransform rt)
    {
        var size = rt.sizeDelta;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition += new Vector2(size.X / 2, -size.Y / 2);
    }
}
