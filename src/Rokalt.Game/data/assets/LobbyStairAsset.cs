/*
 * Holds the reward of one lobby stair; PersistenceAsset lists the stairs.
 */
namespace Rokalt.Game.Data;

public class LobbyStairAsset
{
    public PackageItem reward = new();
}
