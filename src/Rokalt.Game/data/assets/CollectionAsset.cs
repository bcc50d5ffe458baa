/*
 * Describes one collection under its inherited id, with reward lines that carry their own unlock
 * levels.
 */
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class CollectionAsset : IdAsset
{
    public string displayName = "";
    public int maxLevel;
    public List<CollectionCell> listCell = new();
    public StringValueIncrement effectIncrement = new();
}
