using Rokalt.Engine;

namespace Rokalt.Game;

public static partial class BehaviourExtensions
{
    /// <summary>
    /// Calls <paramref name="action"/> (when given) after <paramref name="delay"/> seconds of scaled time; 0 means the
    /// next frame. The routine belongs to <paramref name="component"/>: deactivating or destroying its object first
    /// ends it without the call. The handle lets the caller stop it.
    /// </summary>
    public static Routine invokeDelayed(this Behaviour component, float delay, Action? action) =>
        component.startRoutine(DelayedRunner.startNextActionDelayed(delay, action));
}
