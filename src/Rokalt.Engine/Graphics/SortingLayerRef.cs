namespace Rokalt.Engine;

/// <summary>A drawable's sorting layer: its name, and its rank looked up again only when the game redefines the layers.</summary>
public sealed class SortingLayerRef
{
    string layerName = SortingLayers.defaultName;
    int layerRank;
    int layerVersion = -1;

    public string name
    {
        get => layerName;
        set { layerName = string.IsNullOrEmpty(value) ? SortingLayers.defaultName : value; layerVersion = -1; }
    }

    public int rank
    {
        get
        {
            var v = SortingLayers.version;
            if (v != layerVersion)
            {
                layerRank = SortingLayers.rank(layerName);
                layerVersion = v;
            }
            return layerRank;
        }
    }
}
