namespace Rokalt.Game.Battle;

/// <summary>The talent record of an aggregate; stacking stacks its <see cref="TalentStar"/>.</summary>
public class TalentBuff : IStackBuff<TalentBuff>
{
    public TalentStar statBuff = new();

    public void stackBuff(TalentBuff from)
    {
        if (from == null) return;
        statBuff.stackBuff(from.statBuff);
    }
}
