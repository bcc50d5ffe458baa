using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Shop;

/// <summary>
/// The advertising manager, made on first use on its own object that survives scene loads. Start-up calls
/// <see cref="startupInit"/>; the formats and providers arrive with the advertising.
/// </summary>
public class AdManager : Behaviour
{
    public const string objectName = "AdManager";

    static readonly RuntimeSlot<AdManager> made = new();

    bool initStarted;

    /// <summary>Whether the manager's own initialisation has begun (0.1 s after <see cref="startupInit"/>).</summary>
    public bool isInitStarted => initStarted;

    public static AdManager instance
    {
        get
        {
            var current = made.value.alive();
            if (current != null) return current;
            var obj = new SceneObject(objectName);
            obj.dontDestroyOnLoad();
            current = obj.addComponent<AdManager>();
            made.value = current;
            return current;
        }
    }

    /// <summary>Schedules the manager's initialisation 0.1 s of scaled time later and returns at once.</summary>
    public void startupInit() => TextUtils.scheduledCallback(0.1f, startInitOnce);

    void startInitOnce()
    {
        if (initStarted) return;
        initStarted = true;
        startRoutine(initAdDelayed());
    }

    IEnumerator initAdDelayed()
    {
        yield return new SecondsWait(0.1);
    }
}
