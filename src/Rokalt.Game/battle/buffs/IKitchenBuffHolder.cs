namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="KitchenBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface IKitchenBuffHolder
{
    KitchenBuff kitchenBuff { get; set; }
}
