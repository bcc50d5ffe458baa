using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Core;

/// <summary>
/// Moves between scenes behind the UI root's overlay: fades it in, switches the scene while the screen is covered,
/// holds, and fades it out. The routine runs on the start-up sequencer, which survives the switch, and on
/// unscaled time, so a transition started while the game is paused (time scale 0) still runs.
/// </summary>
public static class SceneTransition
{
    public const string sceneLobby = "Lobby";
    public const string sceneGamePlay = "GamePlay";
    public const string sceneTutorial = "Tutorial";

    static readonly RuntimeSlot<Routine> running = new();

    /// <summary>Whether a transition is under way (from its start to the frame its overlay goes away).</summary>
    public static bool isTransitioning => running.value is { isDone: false };

    /// <summary>
    /// Starts a transition to <paramref name="scene"/>; its first step runs inside this call. Each frame the overlay
    /// goes up by the frame's unscaled time over <paramref name="fadeInDuration"/>; the frame after it is opaque,
    /// <paramref name="onSwitch"/> runs and the scene load is asked for (it happens at the end of that frame); after
    /// <paramref name="stayDuration"/> real seconds the overlay goes down over <paramref name="fadeOutDuration"/>,
    /// then it is deactivated. While one runs, another is refused (a double tap must not load twice): null then.
    /// </summary>
    public static Routine? performSceneTransition(string scene, float fadeInDuration, float stayDuration, float fadeOutDuration, Action? onSwitch = null)
    {
        if (isTransitioning)
        {
            Log.warning($"a scene transition is under way; the one to \"{scene}\" is not started");
            return null;
        }
        var transition = new Transition(scene, fadeInDuration, stayDuration, fadeOutDuration, onSwitch);
        var routine = RunnerHost.behaviour.startRoutine(transition.run());
        running.value = routine;
        return routine;
    }

    sealed class Transition(string scene, float fadeInDuration, float stayDuration, float fadeOutDuration, Action? onSwitch)
    {
        CanvasGroup? overlay;
        double timer;

        public IEnumerator run()
        {
            overlay = CanvasGlobal.instance?.groupSceneTransition.alive();
            if (overlay == null)
            {
                Log.warning($"no scene-transition overlay on the UI root; switching to \"{scene}\" without a fade");
                switchScene();
                yield break;
            }
            overlay.alpha = 0;
            overlay.sceneObject.setAsLastSibling();
            overlay.sceneObject.setActive(true);
            timer = 0;
            while (timer < fadeInDuration - Clock.tolerance)
            {
                timer += Time.unscaledDeltaTime;
                overlay.alpha = (float)(timer / fadeInDuration);
                yield return null;
            }
            overlay.alpha = 1;
            switchScene();
            yield return new RealSecondsWait(stayDuration);
            timer = fadeOutDuration;
            while (timer > Clock.tolerance)
            {
                timer -= Time.unscaledDeltaTime;
                overlay.alpha = (float)(timer / fadeOutDuration);
                yield return null;
            }
            overlay.alpha = 0;
            overlay.sceneObject.setActive(false);
        }

        void switchScene()
        {
            // a failing callback must not leave the screen covered for good
            try { onSwitch?.Invoke(); }
            catch (Exception ex) { Log.exception(ex, $"scene transition to \"{scene}\": switch callback"); }
            Scenes.load(scene);
        }
    }
}
