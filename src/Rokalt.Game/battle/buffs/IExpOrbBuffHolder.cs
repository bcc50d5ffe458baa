namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="ExpOrbBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface IExpOrbBuffHolder
{
    ExpOrbBuff expOrbBuff { get; set; }
}
