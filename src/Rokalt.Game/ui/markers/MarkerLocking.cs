using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>The lock of a row; what a lock shows is the subclass's.</summary>
public abstract class MarkerLocking : Behaviour, IMarkerLocking
{
    public Text? textLockedContent;

    /// <summary>An empty text keeps what the label shows.</summary>
    public virtual void initLockedContent(string lockedContent)
    {
        if (textLockedContent.alive() is { } label && !string.IsNullOrEmpty(lockedContent)) label.text = lockedContent;
    }

    public abstract void setLocked(bool isLocked);
}

/// <summary>One lock object, shown exactly while locked.</summary>
public class MarkerLockingSingle : MarkerLocking
{
    public SceneObject? markerLocked;

    public override void setLocked(bool isLocked) => markerLocked.alive()?.setActive(isLocked);
}

/// <summary>Two groups: the unlocked look, then the locked one, so an object in both ends as the locked list says.</summary>
public class MarkerLockingDouble : MarkerLocking
{
    public List<SceneObject?> listUnlocked = new();
    public List<SceneObject?> listLocked = new();

    public override void setLocked(bool isLocked)
    {
        foreach (var obj in listUnlocked) obj.alive()?.setActive(!isLocked);
        foreach (var obj in listLocked) obj.alive()?.setActive(isLocked);
    }
}
