// Stand-ins for the hero, relic and stage operations that rewards, prices and the run context call, declared as
// static extension members so the modules' own files stay untouched. The hero, relic and stage data replace them
// when they land; this file then goes away. Stores are made with the keys those modules use, and the two random
// draws follow the documented rule, so grants made through the stand-ins land where the real modules read them.
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>A stage as the rest of the game carries it: position over all stages, ids and place in its map.</summary>
public struct StageInfo
{
    public int stageIndex;
    public int stageId;
    public int mapIndex;
    public int indexInMap;
    public int mapId;
}

public static class PendingRewardsStandIns
{
    sealed class Stores
    {
        public readonly LevelHelper heroLevels = new();
        public readonly ReservedCardHelper<HeroHelper> heroCards = new();
        public readonly CurrentPickHelper<HeroHelper> heroPick = new();
        public readonly LevelHelper heroSkins = new();
        public readonly LevelHelper relicLevels = new();
        public readonly ReservedCardHelper<RelicHelper> relicCards = new();
        public int reachedIndex;

        public Stores()
        {
            heroLevels.init(new List<int> { 1 }, 20, new PrefKey(PrefKeyScope.HeroHelper));
            heroCards.init(heroLevels);
            heroPick.init(1, null, new PrefKey(PrefKeyScope.HeroHelper));
            heroSkins.init(null, 1, new PrefKey(PrefKeyScope.HeroSkin));
            relicLevels.init(null, 20, new PrefKey(PrefKeyScope.RelicHelper));
            relicCards.init(relicLevels, new PrefKey(PrefKeyScope.RelicHelper));
        }
    }

    static readonly RuntimeLocal<Stores> stores = new(() => new Stores());

    extension(HeroHelper)
    {
        public static LevelHelper heroLevels => stores.value.heroLevels;

        public static ReservedCardHelper<HeroHelper> heroCards => stores.value.heroCards;

        public static CurrentPickHelper<HeroHelper> heroPick => stores.value.heroPick;

        public static int getRandomPlayerId()
        {
            var rates = new WeightedRandomizer<int>();
            foreach (var hero in PersistenceAsset.instance?.listHero ?? new List<HeroAsset>())
                rates.Add(hero.id, hero.pickRate);
            return rates.getRandomObject();
        }

        public static void setSkinUnlocked(int rawSkinData) => stores.value.heroSkins.setLevel(rawSkinData, 1);

        public static bool isSkinUnlocked(int heroId, int skinId) => stores.value.heroSkins.isOwned(heroId * 10 + skinId);

        public static OutterBuff buildHeroBuff()
        {
            Log.info("hero buff stand-in: an empty buff");
            return new OutterBuff();
        }
    }

    extension(RelicHelper)
    {
        public static LevelHelper relicLevels => stores.value.relicLevels;

        public static ReservedCardHelper<RelicHelper> relicCards => stores.value.relicCards;

        public static int getRandomRelicId() => CollectionUtils.sampleOne(PersistenceAsset.instance?.listRelic)?.id ?? 0;
    }

    extension(StageProgress)
    {
        public static int reachedIndex => stores.value.reachedIndex;

        public static void setReached(int index) => stores.value.reachedIndex = index;

        public static StageInfo getStageInfo(int stageIndex)
        {
            Log.info($"stage info stand-in for stage index {stageIndex}");
            return new StageInfo { stageIndex = stageIndex, stageId = stageIndex + 1, mapId = 1 };
        }
    }
}
