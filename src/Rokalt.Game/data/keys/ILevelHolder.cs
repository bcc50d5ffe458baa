namespace Rokalt.Game.Data;

/// <summary>A data module that exposes its level store.</summary>
public interface ILevelHolder
{
    LevelHelper mLevel { get; set; }
}
