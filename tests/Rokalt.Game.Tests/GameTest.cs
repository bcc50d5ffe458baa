namespace Rokalt.Game.Tests;

/// <summary>A headless host per test; the game's per-runtime state (singletons, bus, live lists) starts empty.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly HeadlessHost host = new(seed: 7);

    /// <summary>Puts a recording generator in place of the game's, so a test can check each draw.</summary>
    protected RecordingRandom recordDraws()
    {
        var recording = new RecordingRandom(new SeededRandom(7));
        host.runtime.random = recording;
        return recording;
    }

    protected ScriptedRandom scriptDraws(params double[] results)
    {
        var scripted = new ScriptedRandom(results);
        host.runtime.random = scripted;
        return scripted;
    }

    /// <summary>Builds an object with a T, wired by <paramref name="setup"/> before it wakes (as a template would).</summary>
    protected T make<T>(string name, Action<T>? setup = null, SceneObject? parent = null) where T : Component, new()
    {
        return host.runtime.build(() =>
        {
            var component = new SceneObject(name, parent).addComponent<T>();
            setup?.Invoke(component);
            return component;
        });
    }

    public virtual void Dispose() => host.Dispose();
}
