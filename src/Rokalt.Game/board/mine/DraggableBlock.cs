using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>
/// A base for board objects the user may tap or drag (pointer events on the object's collider). A press becomes a
/// drag once the pointer has moved <see cref="DRAG_THRESHOLD"/> (squared, in world units) from where it went down;
/// then <see cref="draggingOne"/> is this block and the drag hooks run. A release that was no drag is a click. Only
/// the main player's blocks drag; the base belongs to nobody, so it stays idle until a subclass says otherwise.
/// </summary>
public class DraggableBlock : Behaviour, IWorldPointerDown, IWorldPointerDrag, IWorldPointerUp, IWorldPointerClick
{
    public const float DRAG_THRESHOLD = 0.12f;
    public const int hitBufferSize = 20;

    static readonly RuntimeSlot<DraggableBlock> dragged = new();
    static readonly RuntimeLocal<RaycastHit2D[]> hitBuffers = new(() => new RaycastHit2D[hitBufferSize]);

    /// <summary>The block being dragged now, at most one per running engine.</summary>
    public static DraggableBlock? draggingOne
    {
        get => dragged.value.alive();
        private set => dragged.value = value;
    }

    /// <summary>Scratch hits for subclasses' tests under the pointer, shared by every block; cleared when a drag ends.</summary>
    protected static RaycastHit2D[] hitBuffer => hitBuffers.value;

    /// <summary>True from the second drag event of a begun drag until its release.</summary>
    public bool isDragging { get; private set; }

    Vector2 pressPosition;
    bool dragBegun;
    bool releasedFromDrag;

    public virtual void onPointerDown(WorldPointerEvent e)
    {
        if (isBelongToMainPlayer() && isDraggable()) pressPosition = e.worldPosition;
    }

    public virtual void onPointerDrag(WorldPointerEvent e)
    {
        if (!isBelongToMainPlayer()) return;
        if (!dragBegun)
        {
            // measured in world units: the move times the screen-to-world factor, without the rounding of a pixel count
            if (!isDraggable() || (e.worldPosition - pressPosition).LengthSquared() < DRAG_THRESHOLD) return;
            dragBegun = true;
            draggingOne = this;
            onBeginDrag(e);
            return;
        }
        isDragging = true;
        onDragging(e);
        afterDragging(e);
    }

    public virtual void onEndDrag()
    {
        if (ReferenceEquals(dragged.value, this)) draggingOne = null;
        Array.Clear(hitBuffer);
    }

    public virtual void onDragging(WorldPointerEvent e) { }

    public virtual void afterDragging(WorldPointerEvent e) { }

    public virtual void onBeginDrag(WorldPointerEvent e) { }

    public virtual void onClick() { }

    public virtual bool isBelongToMainPlayer() => false;

    public virtual bool isDraggable() => true;

    void IWorldPointerDown.onWorldPointerDown(WorldPointerEvent e)
    {
        releasedFromDrag = false;
        onPointerDown(e);
    }

    void IWorldPointerDrag.onWorldPointerDrag(WorldPointerEvent e) => onPointerDrag(e);

    // a begun drag ends here even when no second drag event came, so draggingOne is never left set
    void IWorldPointerUp.onWorldPointerUp(WorldPointerEvent e)
    {
        releasedFromDrag = dragBegun;
        if (dragBegun && isBelongToMainPlayer()) onEndDrag();
        dragBegun = false;
        isDragging = false;
    }

    void IWorldPointerClick.onWorldPointerClick(WorldPointerEvent e)
    {
        if (!releasedFromDrag) onClick();
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(dragged.value, this)) draggingOne = null;
        base.onDestroy();
    }
}
