using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>Runs <see cref="callback"/> <see cref="delay"/> seconds of scaled time after each enable; a disable drops the pending call.</summary>
public class DelayedInvoker : Behaviour
{
    public float delay;
    public readonly UiEvent callback = new();

    Routine? pending;

    protected override void onEnable()
    {
        base.onEnable();
        pending = invokeDelayed(delay, callback.invoke);
    }

    // switching the component off (not only hiding its object) drops the pending call; the next enable starts afresh
    protected override void onDisable()
    {
        stopRoutine(pending);
        pending = null;
        base.onDisable();
    }
}
