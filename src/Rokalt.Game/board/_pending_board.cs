// Stand-ins for what other work in progress builds: the run context, the hero data, stage progress, the session
// recorder and the run inventory registry. Each has the name and shape the callers use, and the least body that
// lets a run play; this file goes away when those land.
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// Holds the run's clock getters, time scale and pixel-to-world factor in one State reached through
/// RuntimeLocal. GcRokalt installs the getters in its start, multiplies each frame's step by
/// timeScale, and takes the getters out again when it is destroyed.
/// </summary>
public static class GameContext
{
    sealed class State
    {
        public RcGetter<float>? timeGetter;
        public RcGetter<float>? deltaTimeGetter;
        public float timeScale = 1f;
        public float lastTimeScale = 1f;
        public float screenToWorldFactor;
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    public static int stageId => 0;

    public static float timeScale => state.value.timeScale;

    public static float lastTimeScale => state.value.lastTimeScale;

    public static RcGetter<float>? timeGetter => state.value.timeGetter;

    public static RcGetter<float>? deltaTimeGetter => state.value.deltaTimeGetter;

    public static float screenToWorldFactor => state.value.screenToWorldFactor;

    /// <summary>
    /// The old scale is saved before it is overwritten, and the event follows both writes so
    /// listeners read the new pair. From 1, setting 0 leaves lastTimeScale at 1; setting 0 again
    /// makes it 0, and the 1 is lost.
    /// </summary>
    public static void setTimeScale(float value)
    {
        state.value.lastTimeScale = state.value.timeScale;
        state.value.timeScale = value;
        EventBus.TriggerEvent(new OnTimeScaleChangedEvent());
    }

    /// <summary>
    /// Null for both uninstalls the clock, so readers of the getters must expect null outside a
    /// run.
    /// </summary>
    public static void setTimeGetter(RcGetter<float>? timeGetter, RcGetter<float>? deltaTimeGetter)
    {
        state.value.timeGetter = timeGetter;
        state.value.deltaTimeGetter = deltaTimeGetter;
    }

    /// <summary>
    /// World units per screen pixel: orthographicSize is half the view's height, so size 5 on 1000
    /// pixels gives 0.01. Without a main camera the previous factor stays, and a later zoom does
    /// not update it.
    /// </summary>
    public static void calculateScreenToWorldFactor()
    {
        var camera = Camera.main;
        if (camera != null) state.value.screenToWorldFactor = 2f * camera.orthographicSize / Screen.height;
    }

    public static OutterBuff buildOutterBuff() => new();
}

public static class PendingHeroData
{
    static readonly RuntimeLocal<CurrentPickHelper<HeroHelper>> pick = new(() => new CurrentPickHelper<HeroHelper> { currentId = 1 });

    extension(HeroHelper)
    {
        public static CurrentPickHelper<HeroHelper> heroPick => pick.value;

        public static HeroAsset? getPlayerInfo(int id) => PersistenceAsset.instance?.listHero.Find(h => h != null && h.id == id);

        // Draws a hero id with pickRate as its weight; 0 means there was no hero to draw.
        public static int getRandomPlayerId()
        {
            var randomizer = new WeightedRandomizer<int>();
            foreach (var hero in PersistenceAsset.instance?.listHero ?? new List<HeroAsset>())
                if (hero != null) randomizer.Add(hero.id, hero.pickRate);
            return randomizer.Count() == 0 ? 0 : randomizer.getRandomObject();
        }
    }

    extension(StageProgress)
    {
        public static void increaseCompleteGameCount(GameResult gameResult) { }
    }
}

public sealed class SessionRecorder : Behaviour
{
    static readonly RuntimeSlot<SessionRecorder> registered = new();

    public static SessionRecorder? instance => registered.value.alive();

    public GameResult lastGameResult { get; private set; } = GameResult.None;

    public void setLastGameResult(GameResult gameResult) => lastGameResult = gameResult;

    protected override void awake()
    {
        base.awake();
        // The first living recorder keeps the slot; a later one takes it only once that one is
        // destroyed.
        if (registered.value.alive() == null) registered.value = this;
    }
}

public class Inventory
{
}

public static class InventoryRegistry
{
    static readonly RuntimeLocal<Dictionary<Player, Inventory>> map = new(() => new Dictionary<Player, Inventory>());

    /// <summary>
    /// A null player or inventory is ignored, and adding a player again replaces its inventory.
    /// </summary>
    public static void addInventory(Player? player, Inventory? inventory)
    {
        if (player != null && inventory != null) map.value[player] = inventory;
    }

    public static Inventory? getInventory(Player? player) => player != null && map.value.TryGetValue(player, out var i) ? i : null;

    /// <summary>
    /// GcRokalt calls this in awake, so inventories added before then are lost.
    /// </summary>
    public static void clear() => map.value.Clear();
}
