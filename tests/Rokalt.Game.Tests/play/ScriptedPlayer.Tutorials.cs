namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>The share of the tutorial steps it skips by the skip button instead of following.</summary>
    public double tutorialSkipShare;

    public int tutorialStepsFollowed { get; private set; }

    const int maxTriesOnStep = 6;
    TutorialItem? triedStep;
    int triesOnStep;

    /// <summary>Whether a popup that is not an in-run one shows over the tutorial.</summary>
    static bool shownAbove(TutorialDirector director)
    {
        var root = CanvasGlobal.instance;
        if (root == null) return false;
        foreach (var popup in root.sceneObject.getComponentsInChildren<Popup>())
            if (popup is not PopupLocal && popup.isAlive() && popup.sceneObject.activeInHierarchy && !popup.isClosing) return true;
        return false;
    }
    public int tutorialsSkipped { get; private set; }

    /// <summary>
    /// A tutorial on screen claims the look while it holds the game: it waits while a step fades, follows a step by
    /// pressing where its finger points (dragging the gem the finger starts from onto its slot), or presses the
    /// step's own button or anywhere; now and then it skips. A step that lets touches through (a fight) leaves the
    /// look to the rest of the screen. True when the tutorial took the look; <paramref name="pressed"/> then says
    /// whether it pressed anything.
    /// </summary>
    bool answerTutorial(out bool pressed)
    {
        pressed = false;
        var director = SceneObject.findObjectsOfType<TutorialDirector>().FirstOrDefault(d => d.isAlive() && d.sceneObject.activeInHierarchy && !d.isEnding);
        if (director == null) return false;
        // a screen opened over the tutorial (a dialog, the talent pick, the pause) is answered first
        if (shownAbove(director)) return false;
        if (director.isTransitioning) return true;
        var step = director.getCurrentItem();
        if (step == null || !step.sceneObject.activeInHierarchy) return true;
        var kind = $"tutorial {director.GetType().Name} step {director.currentIndex}";
        if (!ReferenceEquals(step, triedStep)) (triedStep, triesOnStep) = (step, 0);
        // a step it cannot get past by following it is skipped, as a person would
        var givesUp = triesOnStep >= maxTriesOnStep;
        if ((givesUp || (tutorialSkipShare > 0 && choices.value() < tutorialSkipShare)) && step.buttonSkip is { } skip)
        {
            tutorialsSkipped++;
            pressed = press(skip, kind + ": skip");
            return true;
        }
        if (step.pauseSerie)
        {
            // a drag step: the gem under the finger goes onto its slot; a step waiting for the game is left to it
            if (step is not TutorialItemWithFinger { fingerPoint: not null }) return false;
            var gem = GemSpawner.instance?.listGemItemReward.FirstOrDefault(g => g.isAlive() && g.canDrag());
            if (gem == null) return false;
            triesOnStep++;
            actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} {kind}: drag gem"));
            tutorialStepsFollowed++;
            pressed = dragToInventory(host, gem);
            if (pressed) gemsDragged++;
            return true;
        }
        tutorialStepsFollowed++;
        triesOnStep++;
        if (step is TutorialItemWithFinger { fingerPoint: { } point })
        {
            actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} {kind}: press at the finger"));
            host.click(point);
            pressed = true;
            return true;
        }
        if (step is TutorialItemAnimatedText { button: { } next }) pressed = press(next, kind + ": next");
        else pressed = press(step.canvasGroup, kind + ": tap");
        return true;
    }
}
