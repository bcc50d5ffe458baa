namespace Rokalt.Game.Data;

/// <summary>Kind of achievement counter. Stored and authored as the member's number; keys use the member's name.</summary>
public enum AchievementType
{
    EarnGold = 0,
    EarnDiamond = 1,
    MakeInAppPurchase = 2,
    UnlockHero = 3,
    UnlockHeroSkin = 4,
    UpgradeHero = 5,
    UpgradeArtifact = 6,
    UpgradeTalent = 7,
    KillBoss = 8,
    ClearWaveNormal = 9,
    ClearWaveHard = 10,
    ClearWaveHell = 11,
    UnlockArtifact = 12,
}
