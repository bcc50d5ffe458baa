namespace Rokalt.Game.Data;

/// <summary>A data module that exposes its spare-card store.</summary>
public interface IReserveCardHolder<T>
{
    ReservedCardHelper<T> mReserveCard { get; set; }
}
