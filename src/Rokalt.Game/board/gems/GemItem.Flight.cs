using Rokalt.Engine;

namespace Rokalt.Game.Board;

public partial class GemItem
{
    /// <summary>The shortest flight, however near the target.</summary>
    public const float MIN_FLIGHT_SECONDS = 0.4f;

    /// <summary>A flight's hop plays out and back, each way its duration over this, so it lands a little early.</summary>
    public const float HOP_DIVISOR = 2.1f;

    /// <summary>How high the hop lifts the trail, in cards.</summary>
    public const float HOP_HEIGHT = 3f;

    /// <summary>The gem's local units in one unit of the hop: a card's side, as the gem is laid out in design pixels.</summary>
    public const float HOP_UNIT = GemItemTemplate.cardSize;

    Tween moveTween, hopTween;

    /// <summary>The hop's height now, in cards; the flight trail rides on it.</summary>
    public float hopHeight { get; private set; }

    /// <summary>Seconds a flight over <paramref name="distance"/> world units takes: at <see cref="MOVE_SPEED"/>, never under 0.4.</summary>
    public static float flightSeconds(float distance) => Math.Max(distance / MOVE_SPEED, MIN_FLIGHT_SECONDS);

    /// <summary>
    /// Flies the gem in a straight line to the world point <paramref name="targetPos"/>, fixed in the space of the
    /// gem's parent (its slot's container), so a slot that moves with the camera is still met. The hop, out and back
    /// over 2/2.1 of the flight, times the arrival: the gem is put on the target and <paramref name="onComplete"/>
    /// runs when the hop ends (engine time, in the tween phase), then the gem stops counting as moving. With <paramref name="withScale"/> the scaler goes to
    /// <paramref name="targetScale"/> over the flight. All of it dies with the gem's object.
    /// </summary>
    public void moveTo(Vector3 targetPos, Action? onComplete, bool withScale, float targetScale)
    {
        isMoving = true;
        showTrail(true);
        var seconds = flightSeconds(Vector3.Distance(transform.position, targetPos));
        var parent = transform.parent;
        var local = parent != null ? parent.inverseTransformPoint(targetPos) : targetPos;
        liftSlot(true);

        moveTween.kill();
        moveTween = transform.doLocalMove(local, seconds).setEase(Ease.Linear).setLink(sceneObject);
        hopTween.kill();
        hopHeight = 0;
        hopTween = Tween.to(() => hopHeight, setHopHeight, HOP_HEIGHT, seconds / HOP_DIVISOR)
            .setLoops(2, LoopType.Yoyo).setEase(Ease.OutCirc).setLink(sceneObject)
            .onComplete(() =>
            {
                // the move would go on for the last twentieth and pull the gem off the place its slot gives it
                moveTween.complete();
                onComplete?.Invoke();
                isMoving = false;
                liftSlot(false);
                showTrail(false);
            });
        if (withScale) scaleTo(targetScale, seconds);
    }

    void setHopHeight(float height)
    {
        hopHeight = height;
        if (trail.isAlive()) trail.transform.localPosition = new Vector3(0, height * HOP_UNIT, 0);
    }

    /// <summary>In flight the trail shows in the card's place, tinted by grade; at rest the card is back.</summary>
    void showTrail(bool flying)
    {
        var t = trail.alive();
        if (t == null) return;
        if (flying) t.setData(grade);
        t.transform.localPosition = Vector3.Zero;
        t.sceneObject.setActive(flying);
        itemObj?.setActive(!flying);
    }

    /// <summary>Flies to the slot's container; on arrival the slot's drop callbacks run with the gem, then <paramref name="onComplete"/>.</summary>
    public void moveToSlot(Action? onComplete)
    {
        var target = slot.alive();
        if (target == null)
        {
            Log.warning($"gem {path} has no slot to fly to; it stays where it is");
            onComplete?.Invoke();
            return;
        }
        var holder = target.container.isAlive() ? target.container! : target.transform;
        moveTo(holder.position, () =>
        {
            target.drop(this);
            onComplete?.Invoke();
        }, false, 0f);
    }

    /// <summary>
    /// Flies to the owner's centre point shrinking away; on arrival the gem is gone, then <paramref name="onComplete"/>.
    /// Whoever sends a gem to its owner has settled its value already, so the arrival pays nothing.
    /// </summary>
    public void moveToPlayer(Action? onComplete)
    {
        var owner = player.alive();
        var target = owner == null ? transform.position : owner.centerPoint.isAlive() ? owner.centerPoint.position : owner.transform.position;
        moveTo(target, () =>
        {
            remove();
            onComplete?.Invoke();
        }, true, 0f);
    }

    /// <summary>Tweens the scaler to <paramref name="scale"/> linearly, replacing the running scale tween.</summary>
    void scaleTo(float scale, float seconds)
    {
        if (!scaler.isAlive()) return;
        scaleTween.kill();
        scaleTween = scaler.doScale(scale, seconds).setEase(Ease.Linear).setLink(sceneObject);
    }

    // a flying gem crosses the battle's band, so its slot sorts above the fight until it lands
    void liftSlot(bool flying)
    {
        var s = slot.alive();
        if (s == null) return;
        s.setSortingGroupOrder(flying ? GemSlotBase.SORTING_ORDER_FLIGHT : GemSlotBase.SORTING_ORDER_REST);
    }
}
