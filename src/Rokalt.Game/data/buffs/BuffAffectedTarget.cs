namespace Rokalt.Game.Data;

/// <summary>What a spell or talent buff description aims at; the other kinds ignore it.</summary>
public class BuffAffectedTarget
{
    public SpellGroup affectedSpell;
    public SpellStatType affectedStat;
    public TalentBuffType talentBuffType;
}
