namespace Rokalt.Engine;

/// <summary>Takes the frame's finished draw list (the window backend draws it; tests and benchmarks count it).</summary>
public interface IDrawBackend
{
    /// <summary>Called once per frame in the draw phase; the list is reused next frame, so keep nothing from it.</summary>
    void submit(DrawList list);
}
