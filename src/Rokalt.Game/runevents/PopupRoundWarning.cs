using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>A short round banner: it closes itself <see cref="showSeconds"/> of engine (scaled) time after it opens and ignores the back key.</summary>
public class PopupRoundWarning : Popup
{
    public const float showSeconds = 4f;

    public Text? textRound;

    int shownTicket;

    public override bool isBlockRaycastWhilePopup => false;

    public override bool onBackPress() => false;

    /// <summary>Opens the banner on the UI root; none without one.</summary>
    public static PopupRoundWarning? show()
    {
        PopupReachedNewRoundTemplate.register();
        return CanvasGlobal.instance?.openPopupInternal<PopupRoundWarning>(null, null);
    }

    public override void Open()
    {
        base.Open();
        if (!this.isAlive() || !sceneObject.activeInHierarchy) return;
        var ticket = ++shownTicket;
        invokeDelayed(showSeconds, () =>
        {
            // a later opening owns its own wait
            if (ticket == shownTicket && this.isAlive() && sceneObject.activeInHierarchy && !isClosing) Close();
        });
    }
}
