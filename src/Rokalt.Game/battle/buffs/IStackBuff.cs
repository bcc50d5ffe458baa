namespace Rokalt.Game.Battle;

/// <summary>A record of sums that merges another record of its kind into itself by adding, field by field.</summary>
public interface IStackBuff<T>
{
    /// <summary>Adds <paramref name="from"/> into this record; <paramref name="from"/> is left unchanged.</summary>
    void stackBuff(T from);
}
