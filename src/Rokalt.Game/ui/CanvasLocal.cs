using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The canvas of a run's scene: the container of the in-run event popups, the touch blocker over the board and the
/// in-run dim background. <see cref="InstanceStack{T}.instance"/> is the current one, none outside a run. Both
/// overlays start off.
/// </summary>
public class CanvasLocal : InstanceStack<CanvasLocal>
{
    public Canvas? canvas;

    /// <summary>A full-screen blocker over the board.</summary>
    public SceneObject? raycastBlocker;

    /// <summary>The parent of the in-run event popups (the tiles pass it as their root).</summary>
    public Transform? uiLocalPanelContainer;

    /// <summary>The dim background of the in-run popups.</summary>
    public SceneObject? localBackground;

    /// <summary>The rolls-until-boss widget; without one the run's own widget is used (built on the board when needed).</summary>
    public UiCountdownBossEvent? uiCountdownBossEvent;

    public UiIngameCoin? uiIngameCoin;

    /// <summary>The transform of the current run canvas, or null.</summary>
    public static Transform? instanceTransform => instance?.canvas.alive()?.transform;

    protected override void start()
    {
        base.start();
        setRaycastBlockerEnabled(false);
        setActiveLocalBackground(false);
    }

    public void setRaycastBlockerEnabled(bool isEnabled)
    {
        if (raycastBlocker.isAlive()) raycastBlocker.setActive(isEnabled);
    }

    public void setActiveLocalBackground(bool isActive)
    {
        if (localBackground.isAlive()) localBackground.setActive(isActive);
    }

    public void setActiveUIResourcesInGame(bool isActive)
    {
        if (uiIngameCoin.isAlive()) uiIngameCoin!.sceneObject.setActive(isActive);
    }

    /// <summary>Shows or hides the boss countdown through the current run canvas, or the run's own widget without one.</summary>
    public static void showingBossCountdown(bool isShowing)
    {
        if (instance is { } local) local.showingUiCountdownBossEvent(isShowing);
        else UiCountdownBossEvent.showing(isShowing);
    }

    public void showingUiCountdownBossEvent(bool isShowing)
    {
        if (uiCountdownBossEvent.isAlive())
        {
            if (isShowing) uiCountdownBossEvent!.show();
            else uiCountdownBossEvent!.hide();
            return;
        }
        UiCountdownBossEvent.showing(isShowing);
    }
}
