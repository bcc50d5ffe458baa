/*
 * Samples a transform's local X in a coroutine started on each enable, and mirrors a sprite
 * through its X scale when two samples lie far enough apart. awake sets the first baseline and the
 * default objects. setTarget swaps the sampled transform while the coroutine goes on, and
 * currentFacing holds the side last turned to.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// Flips a sprite towards the side its tracked object moves to: a move of more than one unit within one 0.1 s check
/// turns it; slow drifts never do.
/// </summary>
public class SideDirectionTracker : Behaviour
{
    public const float DETECTING_DISTANCE = 1.0f;
    public const float checkSeconds = 0.1f;

    public FaceSide initialFacing = FaceSide.Right;
    public Transform? flipTarget;
    public FaceSide currentFacing { get; private set; }
    float lastX;
    Transform? trackedTransform;

    protected override void awake()
    {
        base.awake();
        currentFacing = initialFacing;
        if (flipTarget == null && transform.childCount > 0) flipTarget = sceneObject.getChild(0).transform;
        trackedTransform = transform;
        lastX = transform.localPosition.X;
    }

    protected override void onEnable()
    {
        base.onEnable();
        startRoutine(trackFaceDirection());
    }

    public void setTarget(Transform? target)
    {
        trackedTransform = target;
        // The baseline jumps to the new target, so the distance between the old and new targets is
        // not read as a move.
        if (target.isAlive()) lastX = target.localPosition.X;
    }

    IEnumerator trackFaceDirection()
    {
        while (true)
        {
            yield return new SecondsWait(checkSeconds);
            if (!trackedTransform.isAlive()) continue;
            var x = trackedTransform.localPosition.X;
            if (x > lastX + DETECTING_DISTANCE && currentFacing != FaceSide.Right)
            {
                currentFacing = FaceSide.Right;
                // A scale of 1 shows the art facing initialFacing, so art that starts facing left
                // needs -1 to look right.
                flipTarget?.setScaleX(initialFacing == FaceSide.Right ? 1 : -1);
            }
            else if (x < lastX - DETECTING_DISTANCE && currentFacing != FaceSide.Left)
            {
                flipTarget?.setScaleX(initialFacing == FaceSide.Right ? -1 : 1);
                currentFacing = FaceSide.Left;
            }
            // The baseline moves on every check, so small steps do not add up: three of 0.6 cover
            // 1.8 units and turn nothing.
            lastX = x;
        }
    }
}
