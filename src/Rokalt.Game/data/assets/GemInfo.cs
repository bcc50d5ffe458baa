namespace Rokalt.Game.Data;

/// <summary>The run-time record of one gem: its asset, level and attribute values.</summary>
public class GemInfo
{
    public GemAsset gemAsset;
    public int level;
    public Dictionary<GemAttributeAsset, float> attributes;

    public GemInfo(GemAsset gemAsset, int level, Dictionary<GemAttributeAsset, float> attributes)
    {
        this.gemAsset = gemAsset;
        this.level = level;
        this.attributes = attributes;
    }
}
