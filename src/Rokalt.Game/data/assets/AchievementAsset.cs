using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>A levelled goal; <see cref="description"/> is a format with one slot for the required value.</summary>
public class AchievementAsset
{
    public string title = "";
    public string description = "";
    public AchievementType achievementType;
    public int maxLevel;
    public ValueIncrement requireValue = new();
    public PackageItem reward = new();
}
