namespace Rokalt.Game.Battle;

/// <summary>The player-wide record of an aggregate; stacking stacks its <see cref="PlayerBuffStat"/>.</summary>
public class PlayerBuffHolder : IStackBuff<PlayerBuffHolder>
{
    public PlayerBuffStat stat = new();

    public void stackBuff(PlayerBuffHolder from)
    {
        if (from == null) return;
        stat.stackBuff(from.stat);
    }
}
