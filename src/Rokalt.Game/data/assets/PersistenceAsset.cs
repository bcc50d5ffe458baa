using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The master lists of the game's content, reached as <see cref="SingletonBehaviour{T}.instance"/>. The lists are
/// filled from the data assets by <see cref="DataAssetLoader"/>; the game only reads them.
/// </summary>
public class PersistenceAsset : SingletonBehaviour<PersistenceAsset>
{
    public Sprite? defaultAvatar;
    public List<HeroAsset> listHero = new();
    public List<EnemyAsset> listEnemy = new();
    public List<TileAsset> listTileAsset = new();
    public List<GemAsset> listGemAsset = new();
    public List<GemAttributeAsset> listGemAttribute = new();
    public List<BoosterAsset> listBoosterAsset = new();
    public List<LuckyItemIngameAsset> listLuckyItemIngameAsset = new();
    public List<RelicAsset> listRelic = new();
    public List<ProductPackageAsset> listProductPackage = new();
    public List<QuestAsset> listQuestAsset = new();
    public List<AchievementAsset> listAchievementAsset = new();
    public List<LuckySpinAsset> listLuckySpinAsset = new();
    public List<TalentAsset> listTalent = new();
    /// <summary>The research rings, innermost first; each ring's nodes are its children.</summary>
    public List<ResearchAsset> listResearchRing = new();
    public List<LobbyStairAsset> listLobbyStair = new();

    /// <summary>The daily reward calendar: row i is day i + 1, at most 32 days.</summary>
    public List<PairPackageItemAsset> listDailyReward = new();
    public Dictionary<Grade, Sprite?> mapFrameTextGrade = new();
    public Dictionary<BoosterClass, Sprite?> mapIconBoosterClass = new();
    public Dictionary<SpellStatType, HeroUpgradeAsset> mapHeroUpgradeAsset = new();
}
