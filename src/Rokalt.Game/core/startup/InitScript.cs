using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>
/// The first component of the game. It survives every scene load and brings the system up frame by frame:
/// in the frame it wakes (F) the engine settings, the static services and init of the data modules; at F+1 the
/// profile, the advertising start-up and lateInit of the modules; at F+2 start-up is complete and the queued
/// callbacks run. Static utilities start their timed routines on it because it never goes away.
/// A step that fails is logged and start-up goes on: one broken module must not keep the game from starting.
/// </summary>
public sealed partial class InitScript : Behaviour
{
    static readonly RuntimeSlot<InitScript> registered = new();

    /// <summary>Developer switch read by the stage and dungeon progress: every stage reached.</summary>
    public bool unlockAllStages;

    List<Action?>? pendingCallbacks = new();

    // fetched at construction, as the list has always been: a second sequencer still makes missing singletons
    internal readonly List<IDataModule> dataModules = new()
    {
        DiamondResource.instance,
        CoinResource.instance,
        FreeAdTicketResource.instance,
        GoldenKeyResource.instance,
        UpgradeTicketResource.instance,
        TimeRuneResource.instance,
        RaidTicketResource.instance,
        GoldDungeonTicketResource.instance,
        DiamondDungeonTicketResource.instance,
        TimeDungeonTicketResource.instance,
        HeroHelper.instance,
        RelicHelper.instance,
        RedBeanResource.instance,
        DungeonProgress.instance,
        QuestProgress.instance,
    };

    /// <summary>Called with each step's name just before it runs (tests follow the order and the frame).</summary>
    internal Action<string>? onStep;

    /// <summary>The live sequencer, or null before the first one wakes.</summary>
    public static InitScript? instance => registered.value.alive();

    /// <summary>True from the end of the delayed phase (frame F+2) on; it never goes back.</summary>
    public bool isInitializationComplete { get; private set; }

    /// <summary>
    /// Runs <paramref name="callback"/> once start-up is complete: at F+2, in queue order, when asked before;
    /// at once, inside this call, when asked after. A null callback is ignored.
    /// </summary>
    public void waitForInitializationComplete(Action? callback)
    {
        if (!isInitializationComplete)
        {
            pendingCallbacks?.Add(callback);
            return;
        }
        callback?.Invoke();
    }

    protected override void awake()
    {
        base.awake();
        var current = registered.value.alive();
        if (current != null && current != this)
        {
            // a reload of the first scene: the first sequencer keeps running
            sceneObject.destroy();
            return;
        }
        if (current == this) return;
        registered.value = this;
        sceneObject.dontDestroyOnLoad();
        RunnerHost.behaviour = this;

        applyEngineSettings();
        // the tables come first: modules and the tracker's rows read them
        runStep("DataAssetLoader.load", () => DataAssetLoader.load());
        runStep("GameSettings.init", GameSettings.init);
        runStep("RatingHelper.init", RatingHelper.init);
        runStep("Stamina.init", Stamina.init);
        runStep("StageProgress.init", StageProgress.init);
        // the passes read their stored progress before the first stamina spend can write it
        runStep("SurvivalPass.init", SurvivalPass.init);
        runStep("AttendanceEvent.init", () => AttendanceEvent.instance.init());
        foreach (var module in dataModules) runStep($"{module.GetType().Name}.init", module.init);

        startRoutine(coroutineSpecificInitializeDelayed());
        startRoutine(coroutineInitializeOutsideServices());
    }

    void applyEngineSettings()
    {
        onStep?.Invoke("engineSettings");
        Time.targetFrameRate = 120;
        Input.multiTouchEnabled = false;
        Runtime.current.application.sleepTimeout = -1;
        Tween.setCapacity(1000, 200);
        Device.setScreenOrientation(Device.designOrientation);
        Log.enabled = true;
    }

    void runStep(string name, Action step)
    {
        onStep?.Invoke(name);
        try
        {
            step();
        }
        catch (Exception ex)
        {
            Log.exception(ex, $"start-up step {name}");
        }
    }
}
