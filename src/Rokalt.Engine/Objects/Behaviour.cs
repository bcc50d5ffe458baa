namespace Rokalt.Engine;

/// <summary>
/// A component with the frame hooks. Hooks are virtual; a derived class that overrides one calls the base first.
/// start runs once, before the first update, never in the frame the behaviour was enabled in.
/// </summary>
public abstract partial class Behaviour : Component
{
    bool enabledFlag = true;
    internal bool enableCalled;
    internal bool started;
    internal bool startQueued;
    internal List<Routine>? routines;
    internal UpdateOrder.Hooks hooks;

    /// <summary>The component's own switch, apart from its object's active flag. Disabling it does not stop its routines.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value || !isAliveInternal) { enabledFlag = value; return; }
            enabledFlag = value;
            Runtime.current.lifecycle.onBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy: the state in which updates run.</summary>
    public bool isActiveAndEnabled => enableCalled && isAliveInternal;

    protected internal virtual void onEnable() { }
    protected internal virtual void start() { }
    protected internal virtual void update() { }
    protected internal virtual void lateUpdate() { }
    protected internal virtual void onDisable() { }
    protected internal virtual void onApplicationFocus(bool hasFocus) { }
    protected internal virtual void onApplicationPause(bool paused) { }
    protected internal virtual void onApplicationQuit() { }
}
