namespace Rokalt.Game;

public class BuffFormationAsset
{
    public BuffFormation buffFormation = new();
}
