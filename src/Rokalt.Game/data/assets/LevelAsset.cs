namespace Rokalt.Game.Data;

/// <summary>The campaign map entry of one stage; its id is the stage id.</summary>
public class LevelAsset : IdAsset
{
    public bool isHidden;
    public int block;
    public int col;
    public int colHeight;
    public string imageId = "";
    public LevelKind state;
    public PackageItem reward = new();
}
