namespace Rokalt.Game.Data;

/// <summary>A data module (or a formation) that exposes its current pick.</summary>
public interface ICurrentPickHolder<T>
{
    CurrentPickHelper<T> mCurrentPick { get; set; }
}
