using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// A counter that collected rewards fly to: <see cref="iconPoint"/> is where the flying icons land and
/// <see cref="itemPooler"/> holds them. Callers add the reward first, then start the flight on the kind's
/// <see cref="InstanceStack{T}.instance"/>; every counter of the kind shows the true amount when it lands.
/// </summary>
public abstract class UiResourceVisual<T> : UiResource<T> where T : UiResourceVisual<T>
{
    /// <summary>The counter's icon, where flying icons end.</summary>
    public Transform? iconPoint;

    /// <summary>The pool of flying icons; a counter without one shows no flight.</summary>
    public ObjectPooler? itemPooler;

    /// <summary>The record of a flight asked for without one: the shared default.</summary>
    public virtual TransitionOption getDefaultTransition() => TransitionPresets.defaultOption;

    /// <summary>
    /// Flies icons from <paramref name="fromPos"/> (a world position in the pool's space) to the icon, then refreshes
    /// every counter of the kind and runs <paramref name="onComplete"/>. Without a pool no icons fly, but the counters
    /// still show the new amount and the caller still goes on: a collect screen waits for that callback.
    /// </summary>
    public void tweenValueVisually(Vector3 fromPos, TransitionOption? transitionOption, Action? onComplete)
    {
        if (itemPooler == null)
        {
            refreshAll();
            onComplete?.Invoke();
            return;
        }
        var target = (iconPoint ?? transform).position;
        TransitionPresets.doTransition(itemPooler, fromPos, target, transitionOption ?? getDefaultTransition(), () =>
        {
            refreshAll();
            onComplete?.Invoke();
        });
    }

    /// <summary>
    /// Counts the shown number up to the amount now from <paramref name="amount"/> below it over
    /// <paramref name="duration"/> scaled seconds, without icons; then refreshes the kind and runs
    /// <paramref name="onComplete"/>. The count dies with the counter's object, and the callback with it.
    /// </summary>
    public void tweenValueSilently(int amount, float duration, Action? onComplete)
    {
        var end = getAmount();
        var from = end - amount;
        showAmount(from);
        Tween.to(() => from, showAmount, end, duration).setLink(sceneObject).onComplete(() =>
        {
            refreshAll();
            onComplete?.Invoke();
        });
    }
}
