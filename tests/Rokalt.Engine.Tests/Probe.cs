/*
 * Gives the engine tests their shared footing: a host for each test, and a behaviour that writes
 * its hook calls into a list, so that a test can compare the order of calls across several
 * objects. The base class creates a probe inside the runtime's build call and points its journal
 * at the test's own list before that call ends, so that even the awake entry lands there.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests;

/// <summary>Records its hooks into a shared list as "name.hook".</summary>
public class Probe : Behaviour
{
    public List<string> journal = new();
    public Action<Probe>? onAwake, onStart, onUpdate;

    void note(string hook) => journal.Add($"{name}.{hook}");

    /// <summary>
    /// The entry is written before the callback runs, so whatever the callback sets off is
    /// journaled after it.
    /// </summary>
    protected internal override void awake() { note("awake"); onAwake?.Invoke(this); }
    protected internal override void onEnable() => note("onEnable");
    protected internal override void start() { note("start"); onStart?.Invoke(this); }
    protected internal override void update() { note("update"); onUpdate?.Invoke(this); }
    protected internal override void onDisable() => note("onDisable");
    protected internal override void onDestroy() => note("onDestroy");
    protected internal override void onApplicationFocus(bool hasFocus) => note($"focus:{hasFocus}");
    protected internal override void onApplicationPause(bool paused) => note($"pause:{paused}");
    protected internal override void onApplicationQuit() => note("quit");
}

public sealed class Marker : Behaviour
{
    public bool marked;
    public int resumedFrame = -1;
}

public abstract class HostTest : IDisposable
{
    protected readonly HeadlessHost host = new(seed: 7);
    protected readonly List<string> journal = new();

    protected Probe probe(string name, SceneObject? parent = null)
    {
        // wired before it wakes, as a template would
        return host.runtime.build(() =>
        {
            var obj = new SceneObject(name, parent);
            var p = obj.addComponent<Probe>();
            p.journal = journal;
            return p;
        });
    }

    public virtual void Dispose() => host.Dispose();
}
