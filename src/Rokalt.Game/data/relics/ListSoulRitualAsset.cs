namespace Rokalt.Game.Data;

/// <summary>A list of soul ritual assets, as a data asset holds it.</summary>
public class ListSoulRitualAsset
{
    public List<SoulRitualAsset> listAsset = new();
}
