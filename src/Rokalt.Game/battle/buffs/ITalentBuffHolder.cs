namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="TalentBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface ITalentBuffHolder
{
    TalentBuff talentBuff { get; set; }
}
