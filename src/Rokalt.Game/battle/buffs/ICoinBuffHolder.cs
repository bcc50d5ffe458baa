namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="DropRateBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface ICoinBuffHolder
{
    DropRateBuff coinBuff { get; set; }
}
