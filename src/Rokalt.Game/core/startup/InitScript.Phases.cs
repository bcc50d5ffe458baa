using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Core;

public sealed partial class InitScript
{
    /// <summary>F: waits. F+1: profile, advertising, late initialisation. F+2: complete, queued callbacks.</summary>
    IEnumerator coroutineSpecificInitializeDelayed()
    {
        yield return null;

        runStep("UserProfile.initMainUser", UserProfile.initMainUser);
        runStep("AdManager.startupInit", () => AdManager.instance.startupInit());
        runStep("TimedRewardTracker.lateInit", TimedRewardTracker.lateInit);
        runStep("SpellText.lateInit", SpellText.lateInit);
        foreach (var module in dataModules) runStep($"{module.GetType().Name}.lateInit", module.lateInit);
        yield return null;

        // set first: a callback that queues another has it run at once, inside the running one
        isInitializationComplete = true;
        onStep?.Invoke("complete");
        var callbacks = pendingCallbacks ?? new List<Action?>();
        pendingCallbacks = null;
        foreach (var callback in callbacks)
        {
            if (callback == null) continue;
            try
            {
                callback();
            }
            catch (Exception ex)
            {
                Log.exception(ex, "start-up completion callback");
            }
        }
    }

    /// <summary>One step a frame from F+1: the cloud platform, then an empty step. A failing step is logged.</summary>
    IEnumerator coroutineInitializeOutsideServices()
    {
        var steps = new List<(string name, Action run)>
        {
            ("FirebaseHelper.init", FirebaseHelper.init),
            ("outsideServices.empty", () => { }),
        };
        foreach (var (name, run) in steps)
        {
            yield return null;
            runStep(name, run);
        }
    }
}
