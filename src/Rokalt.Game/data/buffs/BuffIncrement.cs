using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>A buff description whose value grows with an upgrade level (relics).</summary>
public class BuffIncrement
{
    public BuffType buffType;
    public ValueIncrement buffValue = new();
    public BuffAffectedTarget affectedTarget = new();
}
