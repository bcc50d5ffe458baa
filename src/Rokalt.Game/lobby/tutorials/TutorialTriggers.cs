using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// What the one-time tutorial triggers share: the tutorial they started goes with their scene (it lives on the UI
/// root, which outlives scenes), and a trigger whose tutorial was shown before removes itself.
/// </summary>
public abstract class OneTimeTutorialTrigger : Behaviour
{
    public const float removeDelay = 0.1f;

    public TutorialDirector? shownTutorial { get; private set; }

    protected bool load(string resourceName)
    {
        var scheduled = CanvasGlobal.loadOneTimeTutorial(resourceName, 0, CanvasLocal.instanceTransform, tutorial =>
        {
            if (this.isAlive()) shownTutorial = tutorial;
            else SceneObject.destroy(tutorial.sceneObject);
        }, null);
        if (!scheduled) SceneObject.destroy(sceneObject, removeDelay);
        return scheduled;
    }

    protected override void onDestroy()
    {
        if (shownTutorial.isAlive()) SceneObject.destroy(shownTutorial!.sceneObject);
    }
}

/// <summary>The run scene's trigger of the gameplay tutorial, once the run clock has passed <see cref="runClockDelay"/>.</summary>
public class MetaLobbyTutorial : OneTimeTutorialTrigger
{
    public const float runClockDelay = 0.3f;

    public string resourceName = OneTimeTutorials.gameplay;

    protected override void start() => startRoutine(checkToShowTutorial());

    IEnumerator checkToShowTutorial()
    {
        yield return Wait.until(() => GcRokalt.instance is { } run && run.time > runClockDelay);
        load(resourceName);
    }
}

/// <summary>
/// A scene's trigger of the tutorial <see cref="id"/>, <see cref="delay"/> seconds in. It also waits for the UI
/// root's popups to close (the name pick first), so the tutorial never covers a popup that waits for an answer.
/// </summary>
public class MetaTutorialWithId : OneTimeTutorialTrigger
{
    public string id = "";
    public float delay;

    protected override void start() => startRoutine(checkToShowTutorial());

    IEnumerator checkToShowTutorial()
    {
        yield return Wait.seconds(delay);
        yield return Wait.until(() => !isPopupOpen());
        load(id);
    }

    // asked every frame while a popup is up, so it walks the tree without making a list
    static bool isPopupOpen() => CanvasGlobal.instance is { } root && root.sceneObject.activeInHierarchy && anyOpenBelow(root.sceneObject);

    static bool anyOpenBelow(SceneObject obj)
    {
        if (obj.getComponent<Popup>() is { } popup && popup.isAlive() && !popup.isClosing) return true;
        for (var i = 0; i < obj.childCount; i++)
        {
            var child = obj.getChild(i);
            if (child.isAlive() && child.activeSelf && anyOpenBelow(child)) return true;
        }
        return false;
    }
}

/// <summary>A second into the scene, asks for a nickname until one is stored; its close tells the profile views.</summary>
public class PickNameMeta : Behaviour
{
    public const float askDelay = 1f;

    public Func<Popup?> showNickName = CanvasGlobal.showPopupNickName;

    protected override void start() => invokeDelayed(askDelay, ask);

    void ask()
    {
        if (Prefs.hasKey(UserProfile.userNameKey))
        {
            SceneObject.destroyComponent(this);
            return;
        }
        var popup = showNickName();
        if (popup.isAlive()) PopupClosedWatch.attach(popup!, () => EventBus.TriggerEvent(new OnUserDataUpdated()));
    }
}
