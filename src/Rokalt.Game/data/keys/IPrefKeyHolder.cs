namespace Rokalt.Game.Data;

/// <summary>A store or counter that keeps its storage key; null until the owner's init builds it.</summary>
public interface IPrefKeyHolder
{
    PrefKey? mPrefKey { get; set; }
}
