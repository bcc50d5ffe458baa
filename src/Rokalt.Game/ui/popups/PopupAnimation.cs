using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// The open and close animation every popup built in code shares: the window grows from 85 % with a little
/// overshoot while it fades in, and shrinks to 90 % while it fades out, each over <see cref="Popup.ANIM_DURATION"/>
/// of scaled time. The states scale the animator's object and set the alpha of its canvas group.
/// </summary>
public static class PopupAnimation
{
    public const string openState = "open";
    public const string closeState = "close";
    public const string idleState = "idle";
    public const float openFromScale = 0.85f;
    public const float closeToScale = 0.9f;

    static readonly RuntimeLocal<AnimatorController> shared = new(build);

    /// <summary>The controller, made once per running engine.</summary>
    public static AnimatorController controller => shared.value;

    /// <summary>Adds the animator (and the canvas group it fades) to a popup's root.</summary>
    public static Animator addTo(SceneObject popupRoot)
    {
        popupRoot.getOrAddComponent<CanvasGroup>();
        var animator = popupRoot.addComponent<Animator>();
        animator.controller = controller;
        return animator;
    }

    static AnimatorController build()
    {
        var c = new AnimatorController("Popup");
        // the default state leaves the window as it is, so a popup that is never opened shows as built
        c.addState(idleState, 0);
        c.addState(openState, Popup.ANIM_DURATION).onUpdate = (a, t) =>
            show(a, Mathf.lerpUnclamped(openFromScale, 1f, Easing.evaluate(Ease.OutBack, t)), Easing.evaluate(Ease.OutQuad, t));
        c.addState(closeState, Popup.ANIM_DURATION).onUpdate = (a, t) =>
            show(a, Mathf.lerpUnclamped(1f, closeToScale, Easing.evaluate(Ease.InQuad, t)), 1 - Easing.evaluate(Ease.InQuad, t));
        return c;
    }

    static void show(Animator animator, float scale, float alpha)
    {
        animator.transform.localScale = new Vector3(scale, scale, 1);
        var group = animator.getComponent<CanvasGroup>();
        if (group != null) group.alpha = alpha;
    }
}
