using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    /// <summary>Turns the in-run touch blocker on, when a run's canvas is there. Blocking popups call it as they open.</summary>
    public void turnOnLocalRaycastBlocker() => CanvasLocal.instance?.setRaycastBlockerEnabled(true);

    /// <summary>
    /// At the end of a popup's close: the in-run touch blocker stays on only while another shown popup blocks. Every
    /// popup shown in the scene counts, cached or not (one that prevents caching must not let touches through to the
    /// board). Nothing without a run's canvas.
    /// </summary>
    public void checkToTurnOffLocalRaycastBlocker(SceneObject? closingPopup)
    {
        var local = CanvasLocal.instance;
        if (local == null) return;
        local.setRaycastBlockerEnabled(anyOtherShown(closingPopup, p => p.isBlockRaycastWhilePopup));
    }

    /// <summary>The same walk for the in-run dim background, kept by popups that ask for it.</summary>
    public void checkToTurnOffLocalBackground(SceneObject? closingPopup)
    {
        var local = CanvasLocal.instance;
        if (local == null) return;
        local.setActiveLocalBackground(anyOtherShown(closingPopup, p => p is ILocalBackgroundPopup { isTurnOnLocalBackground: true }));
    }

    static bool anyOtherShown(SceneObject? closingPopup, Func<Popup, bool> wants)
    {
        foreach (var popup in SceneObject.findObjectsOfType<Popup>())
        {
            if (!popup.isAlive() || popup.sceneObject == closingPopup || !popup.sceneObject.activeInHierarchy) continue;
            if (wants(popup)) return true;
        }
        return false;
    }
}
