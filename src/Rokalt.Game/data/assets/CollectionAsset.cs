namespace Rokalt.Game;

public class CollectionAsset : IdAsset
{
    public string displayName = "";
    public int maxLevel;
    public List<CollectionCell> listCell = new();
    public StringValueIncrement effectIncrement = new();
}
