namespace Rokalt.Game.Data;

/// <summary>
/// The player's level from total experience. Level n (from 2) is reached at <see cref="getXpOfLevel"/>(n); the
/// curve stops at <see cref="levelCap"/>, so a huge or damaged experience cannot keep the walk going. A negative
/// experience counts as none.
/// </summary>
public static class PlayerLevelCurve
{
    /// <summary>The highest level; every experience at or past its threshold is this level.</summary>
    public const int levelCap = 999;

    /// <summary>12 x trunc(level^1.5) + 50, the power in single precision; 0 for level 0 or below, at most int.MaxValue.</summary>
    public static int getXpOfLevel(int level)
    {
        if (level <= 0) return 0;
        var xp = 12L * (long)MathF.Pow(level, 1.5f) + 50;
        return (int)Math.Min(xp, int.MaxValue);
    }

    /// <summary>1 plus the number of levels from 2 whose threshold the experience reaches, at most the cap.</summary>
    public static int xpToLevelRounded(long xp)
    {
        var level = 1;
        while (level < levelCap && xp >= getXpOfLevel(level + 1)) level++;
        return level;
    }

    /// <summary>
    /// The level with the progress toward the next as its fraction: xp between the last threshold reached (0 below
    /// level 2) and the next one. 37 xp is 1.5, 92 xp is 2.5; the cap and above read as the cap.
    /// </summary>
    public static float xpToLevel(long xp)
    {
        if (xp < 0) xp = 0;
        var previous = 0L;
        for (var level = 2; level <= levelCap; level++)
        {
            long next = getXpOfLevel(level);
            if (xp < next) return (float)((double)(xp - previous) / (next - previous) + (level - 1));
            previous = next;
        }
        return levelCap;
    }

    /// <summary>Experience one hero card of the grade gives: Rare 8, Epic 15, Legendary 106, any other grade 3.</summary>
    public static int getXpPerCardGrade(Grade grade) => grade switch
    {
        Grade.Rare => 8,
        Grade.Epic => 15,
        Grade.Legendary => 106,
        _ => 3,
    };

    public static void initLevel()
    {
    }
}
