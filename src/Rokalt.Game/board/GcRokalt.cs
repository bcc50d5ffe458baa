using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The run controller, reached through <see cref="SingletonBehaviour{T}.instance"/>. This is the part the run
/// context relies on: the stage being played and the run clock; turns, the board and the result arrive with the
/// board and turns.
/// </summary>
public class GcRokalt : SingletonBehaviour<GcRokalt>
{
    /// <summary>The stage being played; set when the run is set up.</summary>
    public StageAsset? stageAsset { get; set; }

    /// <summary>Run clock seconds: engine scaled time times the run's time scale, accumulated from the run's start.</summary>
    public float time { get; private set; }

    /// <summary>The run clock's step in the current frame.</summary>
    public float deltaTime { get; private set; }

    /// <summary>A new run forgets the inventories of any earlier one and installs its clock.</summary>
    protected override void awake()
    {
        base.awake();
        InventoryRegistry.clear();
    }

    protected override void start()
    {
        GameContext.setTimeGetter(() => time, () => deltaTime);
        GameContext.calculateScreenToWorldFactor();
    }

    protected override void update()
    {
        deltaTime = Time.deltaTime * GameContext.timeScale;
        time += deltaTime;
    }

    /// <summary>
    /// The run is over: its inventories are forgotten and its clock leaves the run context, unless a newer run
    /// controller has taken over already.
    /// </summary>
    protected override void onDestroy()
    {
        var current = instance;
        if (current == null || current == this)
        {
            InventoryRegistry.clear();
            GameContext.setTimeGetter(null, null);
        }
        base.onDestroy();
    }
}
