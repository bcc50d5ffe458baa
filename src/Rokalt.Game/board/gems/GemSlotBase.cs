using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>
/// A place for one gem: its container is the gem's parent and landing point, and sorts as one item, at
/// <see cref="SORTING_ORDER_REST"/> or, while its gem is dragged, <see cref="SORTING_ORDER_DRAG"/>. A gem dropped
/// on the slot runs the drop callbacks, the slot's own <see cref="placeGemItem"/> first.
/// </summary>
public class GemSlotBase : Behaviour
{
    public const int SORTING_ORDER_DRAG = 20;
    public const int SORTING_ORDER_REST = 19;

    /// <summary>While its gem flies: above the battle's fighters (40), below their HP bars (60).</summary>
    public const int SORTING_ORDER_FLIGHT = 50;

    /// <summary>The gem's parent and target point; the slot's own object when unset.</summary>
    public Transform? container;

    public SortingGroup? sortingGroup { get; private set; }

    public GemItem? currentGemItem { get; private set; }

    public List<Action<GemItem>> onDropGemItem { get; } = new();

    Transform holder => container.isAlive() ? container! : transform;

    /// <summary>
    /// Registers the placement as the first drop callback and rests the sorting order. Done on waking rather than
    /// at start, so a slot filled in the frame it was made still places its gem.
    /// </summary>
    protected override void awake()
    {
        base.awake();
        sortingGroup = holder.getComponent<SortingGroup>();
        onDropGemItem.Add(placeGemItem);
        setSortingGroupOrder(SORTING_ORDER_REST);
    }

    /// <summary>Holds <paramref name="gemItem"/> (null empties the slot): parented to the container at scale 1, its slot this one.</summary>
    public void setGemItem(GemItem? gemItem)
    {
        currentGemItem = gemItem.alive();
        if (currentGemItem != null)
        {
            currentGemItem.sceneObject.setParent(holder.sceneObject, false);
            currentGemItem.transform.localScale = Vector3.One;
            currentGemItem.slot = this;
        }
        onHeldGemChanged();
    }

    /// <summary>Runs after the slot takes a gem or is emptied.</summary>
    protected virtual void onHeldGemChanged()
    {
    }

    /// <summary>Holds the gem at the container's centre.</summary>
    public virtual void placeGemItem(GemItem gemItem)
    {
        setGemItem(gemItem);
        if (gemItem.isAlive()) gemItem.transform.localPosition = Vector3.Zero;
    }

    /// <summary>Runs the drop callbacks with the gem, over a copy of the list.</summary>
    public void drop(GemItem? gemItem)
    {
        if (!gemItem.isAlive()) return;
        foreach (var callback in onDropGemItem.ToArray()) callback(gemItem);
    }

    public bool isEmpty() => !currentGemItem.isAlive();

    public virtual void removeCurrentItem(bool withEffect)
    {
    }

    public void onDragItem(bool drag) => setSortingGroupOrder(drag ? SORTING_ORDER_DRAG : SORTING_ORDER_REST);

    public void setSortingGroupOrder(int order)
    {
        if (sortingGroup.isAlive()) sortingGroup.sortingOrder = order;
    }
}
