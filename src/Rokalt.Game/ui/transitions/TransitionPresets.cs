using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// Flies icons from one point to another: coins to the coin counter, rewards to their resource counters. Positions
/// are world positions of the icons' own space; for icons on a screen canvas these are screen pixels, y up, so a
/// point of the board is first taken through <c>Camera.main.worldToScreen</c>. Both forms return at once: spawns wait
/// on real time and die with the pool's (or icon's) object, flights are scaled tweens linked to that object, and a
/// flight cut short that way never calls its completion.
/// </summary>
public static class TransitionPresets
{
    public const float pooledHopMin = 0.4f;
    public const float singleHopMin = 0.5f;

    // one shared record per running engine, so engines side by side never re-tune each other's flights
    static readonly RuntimeLocal<TransitionOption> shared = new(buildDefault);

    /// <summary>
    /// The shared record: 15 icons over 1.2 s with a hop of up to 250, a tilt of up to 360 degrees and a release
    /// 0.05 s after landing. <see cref="cloneTransition"/> changes it for every later flight that uses it.
    /// </summary>
    public static TransitionOption defaultOption => shared.value;

    static TransitionOption buildDefault() => new()
    {
        ease = Ease.InQuad,
        iconScale = 1,
        spawnCount = 15,
        jumpHeight = 250,
        releaseDelay = 0.05f,
        maxTilt = 360,
        spawnInterval = 0,
        duration = 1.2f,
        onStart = () => SoundManager.instance?.playResourceCollectFlying(),
    };

    /// <summary>Writes the count and duration into <see cref="defaultOption"/> and returns it (not a copy): the change stays.</summary>
    public static TransitionOption cloneTransition(int spawnCount, float duration)
    {
        var option = defaultOption;
        option.spawnCount = spawnCount;
        option.duration = duration;
        return option;
    }

    /// <summary>
    /// Flies <see cref="TransitionOption.spawnCount"/> icons from <paramref name="itemPooler"/> and calls
    /// <paramref name="onComplete"/> when the last one lands (in the tween phase), before its release. A null record
    /// flies one plain icon; a count of 0 or less shows nothing and never completes. Without a pool there is nothing
    /// to fly: that is logged and the completion runs at once, so what the caller pays out on landing is not lost.
    /// </summary>
    public static void doTransition(ObjectPooler? itemPooler, Vector3 fromPos, Vector3 toPos, TransitionOption? transitionOption, Action? onComplete)
    {
        var option = transitionOption ?? new TransitionOption();
        option.onStart?.Invoke();
        var count = option.spawnCount;
        if (count <= 0) return;
        if (!itemPooler.isAlive())
        {
            Log.warning("an icon flight has no pool: nothing flies and it completes at once");
            onComplete?.Invoke();
            return;
        }
        for (var i = 0; i < count; i++)
        {
            var last = i == count - 1;
            itemPooler.invokeDelayedReal(i * option.spawnInterval, () => spawnPooled(itemPooler, fromPos, toPos, option, last ? onComplete : null));
        }
    }

    static void spawnPooled(ObjectPooler pooler, Vector3 fromPos, Vector3 toPos, TransitionOption option, Action? onLast)
    {
        var obj = pooler.pullObjectNSetPosition(fromPos, true);
        if (obj == null)
        {
            onLast?.Invoke();
            return;
        }
        var t = obj.transform;
        t.localScale *= option.iconScale;
        var icon = obj.getComponent<ItemCurveTransition>();
        if (icon != null) option.onIconSpawned?.Invoke(icon);
        if (option.jumpHeight != 0) hop(obj, icon, option, pooledHopMin, Ease.OutQuart, pooler.sceneObject);
        t.doMove(toPos, option.duration).setEase(option.ease).setLink(pooler.sceneObject).onComplete(() =>
        {
            TextUtils.scheduledCallback(option.releaseDelay, () =>
            {
                if (pooler.isAlive()) pooler.pushObject(obj);
            });
            onLast?.Invoke();
        });
    }

    /// <summary>
    /// Flies the given icon: after <see cref="TransitionOption.spawnInterval"/> real seconds it is put at
    /// <paramref name="fromPos"/> and flown; on landing it is destroyed after the release delay (kept for a negative
    /// one) and <paramref name="onComplete"/> runs. Everything dies with the icon's object.
    /// </summary>
    public static void doTransition(ItemCurveTransition? item, Vector3 fromPos, Vector3 toPos, TransitionOption? transitionOption, Action? onComplete)
    {
        var option = transitionOption ?? new TransitionOption();
        option.onStart?.Invoke();
        if (!item.isAlive())
        {
            Log.warning("an icon flight has no icon: nothing flies and it completes at once");
            onComplete?.Invoke();
            return;
        }
        item.invokeDelayedReal(option.spawnInterval, () =>
        {
            var obj = item.sceneObject;
            var t = obj.transform;
            t.position = fromPos;
            t.localScale *= option.iconScale;
            option.onIconSpawned?.Invoke(item);
            if (option.jumpHeight != 0) hop(obj, item, option, singleHopMin, Ease.OutQuad, obj);
            t.doMove(toPos, option.duration).setEase(option.ease).setLink(obj).onComplete(() =>
            {
                if (option.releaseDelay >= 0) SceneObject.destroy(obj, option.releaseDelay);
                onComplete?.Invoke();
            });
        });
    }

    /// <summary>A random tilt of the icon and a hop of its jump layer, up and back down over the whole flight.</summary>
    static void hop(SceneObject obj, ItemCurveTransition? icon, TransitionOption option, float minShare, Ease ease, SceneObject link)
    {
        var looks = GameRandom.visual;
        obj.transform.localRotationZ = looks.range(0f, option.maxTilt);
        var layer = icon?.jumpLayer;
        if (!layer.isAlive()) return;
        layer.doLocalMoveY(option.jumpHeight * looks.range(minShare, 1f), option.duration * 0.5f)
            .setEase(ease).setLoops(2, LoopType.Yoyo).setLink(link);
    }
}
