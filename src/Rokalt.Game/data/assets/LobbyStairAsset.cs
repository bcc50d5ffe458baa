namespace Rokalt.Game;

public class LobbyStairAsset
{
    public PackageItem reward = new();
}
