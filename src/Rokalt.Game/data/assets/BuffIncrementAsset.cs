/*
 * Wraps one BuffIncrement as an asset, created with the object so it starts non-null.
 */
namespace Rokalt.Game.Data;

public class BuffIncrementAsset
{
    public BuffIncrement buffIncrement = new();
}
