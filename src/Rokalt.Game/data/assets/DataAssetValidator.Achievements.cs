namespace Rokalt.Game.Data;

internal sealed partial class DataAssetValidator
{
    /// <summary>
    /// An achievement needs a known type of its own, at least one level, a requirement above 0 at its first level
    /// that never falls with the level (else it would be ready for nothing) and a reward of a known kind. One that
    /// breaks any of these is left out.
    /// </summary>
    public List<AchievementAsset> achievements(List<LoadedAsset<AchievementAsset>> loaded)
    {
        var kept = new List<AchievementAsset>();
        var seen = new Dictionary<AchievementType, string>();
        foreach (var (path, achievement) in loaded)
        {
            var problem = achievement switch
            {
                _ when !Enum.IsDefined(achievement.achievementType) => ("achievementType", $"{achievement.achievementType} is not an achievement type"),
                _ when seen.TryGetValue(achievement.achievementType, out var first) => ("achievementType", $"{achievement.achievementType} is already the achievement of {first}"),
                { maxLevel: < 1 } => ("maxLevel", $"{achievement.maxLevel}: an achievement needs one level or more"),
                { requireValue: null } => ("requireValue", "missing"),
                _ when !(achievement.requireValue.value > 0) => ("requireValue.value", $"{achievement.requireValue.value}: a requirement must be above 0"),
                _ when !(achievement.requireValue.incrementValue >= 0) => ("requireValue.incrementValue", $"{achievement.requireValue.incrementValue}: a requirement may not fall"),
                { reward: null } => ("reward", "missing"),
                _ when !Enum.IsDefined(achievement.reward.rewardType) => ("reward.rewardType", $"{achievement.reward.rewardType} is not a reward type"),
                _ => ((string, string)?)null,
            };
            if (problem is var (field, text))
            {
                report(path, field, text + "; the achievement is left out");
                continue;
            }
            seen[achievement.achievementType] = path;
            kept.Add(achievement);
        }
        return kept;
    }
}
