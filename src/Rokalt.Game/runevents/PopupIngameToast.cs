using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// A message of the run (the boss has appeared) on a banner over the board. Opened directly, not through the in-run
/// queue, so it never holds a turn: a tap anywhere closes it, and it closes by itself after <see cref="showSeconds"/>.
/// </summary>
public class PopupIngameToast : Popup
{
    public const float showSeconds = 2.5f;

    public Text? textContent;

    int shownTicket;

    public override bool isBlockRaycastWhilePopup => false;

    public void setData(string? message)
    {
        if (textContent != null) textContent.text = message ?? "";
    }

    public override void Open()
    {
        base.Open();
        var ticket = ++shownTicket;
        // real time: a toast must not stay up because the run is paused or slowed
        this.invokeDelayedReal(showSeconds, () =>
        {
            if (ticket == shownTicket && this.isAlive() && sceneObject.activeInHierarchy && !isClosing) Close();
        });
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupIngameToast));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupIngameToast>();
        popup.hideOnTouchOut = true;
        var banner = UiBuilder.node(root, "Banner", new Rect(90, 700, 900, 200));
        popup.textContent = ToastLook.dress(banner, 200, new Vector2(70, 20), 64, GamePalette.accent);
        return root;
    }

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupIngameToast>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }
}
