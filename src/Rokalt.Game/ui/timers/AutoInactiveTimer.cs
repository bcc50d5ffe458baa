using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>Hides its object <see cref="time"/> seconds of scaled time after each time it is shown; hiding it earlier drops the wait.</summary>
public class AutoInactiveTimer : Behaviour
{
    public float time;

    Routine? pending;

    protected override void onEnable()
    {
        base.onEnable();
        pending = invokeDelayed(time, () => sceneObject.setActive(false));
    }

    protected override void onDisable()
    {
        stopRoutine(pending);
        pending = null;
        base.onDisable();
    }
}
