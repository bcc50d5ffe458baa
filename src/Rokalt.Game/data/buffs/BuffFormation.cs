using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>A buff description authored in data assets: its kind, a value and what it aims at.</summary>
public class BuffFormation
{
    public BuffType buffType;
    public ValueFormation buffValue = new();
    public BuffAffectedTarget affectedTarget = new();

    public BuffFormation()
    {
    }

    public BuffFormation(BuffType buffType, ValueFormation buffValue, BuffAffectedTarget affectedTarget)
    {
        this.buffType = buffType;
        this.buffValue = buffValue;
        this.affectedTarget = affectedTarget;
    }

    /// <summary>With a new <see cref="ValueFormation"/> of the value and the percentage flag.</summary>
    public BuffFormation(BuffType buffType, float value, bool isPercentage, BuffAffectedTarget affectedTarget)
        : this(buffType, new ValueFormation(value, isPercentage), affectedTarget)
    {
    }
}
