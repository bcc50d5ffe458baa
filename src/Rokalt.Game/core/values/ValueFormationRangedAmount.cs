using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>An amount per level plus a random part; every call makes one float draw over [min, max].</summary>
public class ValueFormationRangedAmount : ValueFormation
{
    public float min;
    public float max;

    float draw(int level) => value * level + GameRandom.range(min, max);

    public float getValue(int level) => draw(level);

    public int getValueInt(int level) => (int)draw(level);

    public float getDisplayValue(int level) => draw(level) * factor;

    public int getDisplayValueInt(int level) => (int)(draw(level) * factor);
}
