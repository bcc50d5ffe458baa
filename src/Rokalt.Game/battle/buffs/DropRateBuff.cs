namespace Rokalt.Game.Battle;

/// <summary>Gold modifiers of a run: start gold, gold gained per second and gold gained per wave.</summary>
public class DropRateBuff : IStackBuff<DropRateBuff>
{
    /// <summary>Start gold, a whole amount.</summary>
    public int value;
    /// <summary>Gold gain per second.</summary>
    public float acquisitionBuff;
    /// <summary>Gold gain per wave.</summary>
    public float dropRate;

    public void updateValue(int amount) => value = unchecked(value + amount);

    public void updateAcquisitionBuff(float amount) => acquisitionBuff += amount;

    public void updateDropRate(float amount) => dropRate += amount;

    public void stackBuff(DropRateBuff from)
    {
        if (from == null) return;
        value = unchecked(value + from.value);
        acquisitionBuff += from.acquisitionBuff;
        dropRate += from.dropRate;
    }
}
