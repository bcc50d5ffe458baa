using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>
/// What the running game knows about the current run: the stage, the run clock, the time scale and the
/// screen-to-world factor, and the way into a stage from the lobby. Kept once per running engine, never reset as a
/// whole: each run overwrites what it sets.
/// </summary>
public static partial class GameContext
{
    /// <summary>The end time of an effect that lasts for ever.</summary>
    public const float neverEndingTime = 10_000_000f;

    sealed class State
    {
        public RcGetter<float>? timeGetter;
        public RcGetter<float>? deltaTimeGetter;
        public float timeScale = 1f;
        public float lastTimeScale = 1f;
        public StageInfo stageInfo;
        public float screenToWorldFactor;
        public readonly List<Enemy> sliceBuffer = new();
        public readonly List<Enemy> extractBuffer = new();
        public readonly List<Enemy> sampleBuffer = new();
        public readonly List<Enemy> samplePool = new();
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>Reads the run clock in seconds; null while no run installed one.</summary>
    public static RcGetter<float>? timeGetter => state.value.timeGetter;

    /// <summary>Reads the run clock's step of this frame; null while no run installed one.</summary>
    public static RcGetter<float>? deltaTimeGetter => state.value.deltaTimeGetter;

    /// <summary>The run's speed; animation, audio delays and run timers scale by it.</summary>
    public static float timeScale => state.value.timeScale;

    /// <summary>The time scale before the last <see cref="setTimeScale"/>.</summary>
    public static float lastTimeScale => state.value.lastTimeScale;

    /// <summary>The mode of the run; nothing sets it yet, so it stays None.</summary>
    public static PlayMode playMode => PlayMode.None;

    /// <summary>Nothing sets it yet.</summary>
    public static bool isModeDungeonEndless => false;

    /// <summary>World units per screen pixel of the main camera, as of the last <see cref="calculateScreenToWorldFactor"/>.</summary>
    public static float screenToWorldFactor => state.value.screenToWorldFactor;

    /// <summary>Sets the run's speed and raises <see cref="OnTimeScaleChangedEvent"/>, also when it is unchanged.</summary>
    public static void setTimeScale(float value)
    {
        var s = state.value;
        s.lastTimeScale = s.timeScale;
        s.timeScale = value;
        EventBus.TriggerEvent(new OnTimeScaleChangedEvent());
    }

    /// <summary>Goes back to the speed before the last change; raises nothing.</summary>
    public static void setLastTimeScale() => state.value.timeScale = state.value.lastTimeScale;

    /// <summary>Installs the run clock (the run controller does when a run starts); null getters remove it.</summary>
    public static void setTimeGetter(RcGetter<float>? timeGetter, RcGetter<float>? deltaTimeGetter)
    {
        state.value.timeGetter = timeGetter;
        state.value.deltaTimeGetter = deltaTimeGetter;
    }

    /// <summary>
    /// When an effect of <paramref name="duration"/> seconds started now ends: on the run clock, or on the engine's
    /// scaled clock while no run clock is installed. A negative duration never ends.
    /// </summary>
    public static float getEffectEndTime(float duration)
    {
        if (!(duration >= 0)) return neverEndingTime;
        var getter = state.value.timeGetter;
        var now = getter != null ? getter() : (float)Time.time;
        return now + duration;
    }

    /// <summary>
    /// 2 x the main camera's orthographic size / the screen height in pixels. Without a camera or a screen the
    /// factor keeps its value, with a log line.
    /// </summary>
    public static void calculateScreenToWorldFactor()
    {
        var camera = Camera.main;
        if (camera == null || Screen.height <= 0)
        {
            Log.warning("no main camera or screen to measure; the screen-to-world factor stays as it is");
            return;
        }
        state.value.screenToWorldFactor = 2f * camera.orthographicSize / Screen.height;
    }

    /// <summary>The stage being played (a copy).</summary>
    public static StageInfo stageInfo => state.value.stageInfo;

    public static int stageId => state.value.stageInfo.stageId;

    public static int mapId => state.value.stageInfo.mapId;

    public static void setStageInfo(StageInfo stageInfo) => state.value.stageInfo = new StageInfo
    {
        stageIndex = stageInfo.stageIndex,
        stageId = stageInfo.stageId,
        mapIndex = stageInfo.mapIndex,
        indexInMap = stageInfo.indexInMap,
        mapId = stageInfo.mapId,
    };

    /// <summary>
    /// Stores the stage and opens the match-making popup for it; the popup pays the stamina and counts the stage
    /// entry for the quests when its search ends in a match, so a cancelled search counts nothing.
    /// </summary>
    public static void enterGame(StageInfo stageInfo)
    {
        setStageInfo(stageInfo);
        CanvasGlobal.showPopupFindMatch(stageInfo.stageId);
    }

    /// <summary>
    /// Enters campaign stage <paramref name="stageIndex"/> when it can be played and the stamina covers a stage. A
    /// stage that cannot be played is refused with a one-button dialog that says why; short stamina opens the
    /// buy-stamina popup. Either answers false and the player stays where they are. The stamina is paid by the
    /// match-making popup when it finds a match.
    /// </summary>
    public static bool checkToEnterGameStage(int stageIndex)
    {
        var info = StageProgress.getStageInfo(stageIndex);
        if (!isStagePlayable(info.stageId, out var reason))
        {
            Log.warning($"stage {info.stageId} cannot be played: {reason} The player stays in the lobby.");
            CanvasGlobal.showDialogOneButton(GameText.format(TextKeys.stageEntryRefusedTitle, info.stageId), reason,
                GameText.get(TextKeys.stageEntryRefusedOk));
            return false;
        }
        if (Stamina.stamina < Stamina.getStaminaCostForStage())
        {
            CanvasGlobal.showPopupBuyStamina();
            return false;
        }
        enterGame(info);
        return true;
    }

    /// <summary>The mode of a stage id: MagicTower above 9999, Dungeon from 1000, Stage above 0, else None.</summary>
    public static PlayMode getPlayMode(int stageId) => stageId switch
    {
        > 9999 => PlayMode.MagicTower,
        >= 1000 => PlayMode.Dungeon,
        > 0 => PlayMode.Stage,
        _ => PlayMode.None,
    };

    public static EnemyAsset? getEnemyAsset(int id) => PersistenceAsset.instance?.listEnemy.Find(e => e != null && e.id == id);

    /// <summary>A fresh buff aggregate: the hero's upgrades, then the placed relics, learnt research and bought talents.</summary>
    public static OutterBuff buildOutterBuff()
    {
        var buff = new OutterBuff();
        buff.stackBuff(HeroHelper.buildHeroBuff());
        buff.stackBuff(toRunStats(RelicHelper.buildRelicBuff()));
        buff.stackBuff(toRunStats(ResearchData.buildResearchBuff()));
        buff.stackBuff(toRunStats(TalentData.buildTalentBuff()));
        return buff;
    }

    /// <summary>(level - 1) x 1.9 + 5 in single precision, truncated: 5, 6, 8 for levels 1, 2, 3.</summary>
    public static int getExpForLevel(int level) => (int)((level - 1) * 1.9f + 5f);
}
