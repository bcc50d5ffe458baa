namespace Rokalt.Game.Battle;

/// <summary>The summed change of the experience-orb drop rate.</summary>
public class ExpOrbBuff : IStackBuff<ExpOrbBuff>
{
    public float dropRate;

    public void updateDropRate(float amount) => dropRate += amount;

    public void stackBuff(ExpOrbBuff from)
    {
        if (from == null) return;
        dropRate += from.dropRate;
    }
}
