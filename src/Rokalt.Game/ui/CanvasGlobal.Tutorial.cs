using Rokalt.Engine;

namespace Rokalt.Game.Ui;

public partial class CanvasGlobal
{
    // tutorials waiting for their delay: asked again meanwhile, a tutorial is not scheduled twice
    readonly HashSet<string> pendingTutorials = new();

    /// <summary>
    /// Shows the tutorial at <paramref name="resourceName"/> once per installation. False when it was shown before
    /// (its flag in the store is above 0) is waiting to show already, or there is no root to show it; otherwise it is scheduled
    /// <paramref name="delay"/> seconds of real time later on the root, and the answer is true. When the time comes the
    /// tutorial is made under <paramref name="parent"/> (the root's canvas when none was given), given
    /// <paramref name="onEndedOrSkipped"/>, marked as seen (saved at once) and handed to <paramref name="onStart"/>.
    /// It shows nothing, and stays unseen, if the parent it was given is gone by then or its template is missing.
    /// </summary>
    public static bool loadOneTimeTutorial(string resourceName, float delay, Transform? parent, Action<TutorialDirector>? onStart, Action? onEndedOrSkipped)
    {
        if (string.IsNullOrEmpty(resourceName) || Prefs.getInt(resourceName) > 0) return false;
        var root = instance;
        if (root == null || !root.isActiveAndEnabled)
        {
            Log.warning($"no UI root: tutorial {resourceName} is not shown");
            return false;
        }
        if (!root.pendingTutorials.Add(resourceName)) return false;
        var hadParent = parent != null;
        root.invokeDelayedReal(delay, () =>
        {
            root.pendingTutorials.Remove(resourceName);
            if (hadParent && !parent.isAlive()) return;
            var template = Engine.Resources.loadTemplate(resourceName);
            if (template == null)
            {
                Log.error($"tutorial {resourceName} has no template; it is not shown");
                return;
            }
            var tutorial = template.instantiate<TutorialDirector>(parent?.sceneObject ?? instanceTransform?.sceneObject);
            if (tutorial == null) return;
            tutorial.onTutEndedOrSkipped = onEndedOrSkipped;
            Prefs.setInt(resourceName, 1);
            Prefs.save();
            onStart?.Invoke(tutorial);
        });
        return true;
    }
}
