using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The base of the lobby's pages: the main panel shows the page that becomes current and hides the others after a
/// delay (a later show cancels the pending hide). A page is its own red-dot source: enabled while it is unlocked.
/// </summary>
public class LobbyPageView : Behaviour, INotificationSource
{
    public RcCallback<bool, int>? pageUnlockedChecker;

    public int pageIndex { get; set; }

    public void init(int pageIndex, RcCallback<bool, int>? stageToUnlockGetter)
    {
        pageUnlockedChecker = stageToUnlockGetter;
        this.pageIndex = pageIndex;
    }

    public bool isPageUnlocked => pageUnlockedChecker?.Invoke(pageIndex) ?? true;

    public virtual void refreshNotification()
    {
    }

    public virtual bool hasNotification() => false;

    public virtual bool isNotificationEnabled() => isPageUnlocked;

    /// <summary>Deactivates the page after <paramref name="delay"/> s of scaled time; nothing when it is not shown.</summary>
    public virtual void hide(float delay)
    {
        if (!sceneObject.activeInHierarchy) return;
        this.invokeDelayed(delay, () => sceneObject.setActive(false));
    }

    /// <summary>Cancels a pending hide and activates the page.</summary>
    public virtual void show()
    {
        stopAllRoutines();
        sceneObject.setActive(true);
    }

    /// <summary>The scroll view is <paramref name="percent"/> pages away from this page.</summary>
    public virtual void onScrollAway(float percent)
    {
    }
}
