/*
 * Wraps one BuffFormation as an asset; a file that omits the field keeps the default instance.
 */
namespace Rokalt.Game.Data;

public class BuffFormationAsset
{
    public BuffFormation buffFormation = new();
}
