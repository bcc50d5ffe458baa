namespace Rokalt.Engine;

/// <summary>
/// Sorts everything drawn below it as one item at its own layer and order (gem slots, a dragged block); inside the
/// group the drawables sort among themselves as usual.
/// </summary>
public sealed class SortingGroup : Behaviour
{
    string layerName = SortingLayers.defaultName;

    public int sortingOrder;

    public string sortingLayerName
    {
        get => layerName;
        set => layerName = string.IsNullOrEmpty(value) ? SortingLayers.defaultName : value;
    }

    public int sortingLayer => SortingLayers.rank(layerName);
}
