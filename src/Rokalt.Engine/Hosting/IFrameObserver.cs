namespace Rokalt.Engine;

/// <summary>Hears each frame a <see cref="HeadlessHost"/> runs, just before and just after it (frame timing, allocations).</summary>
public interface IFrameObserver
{
    void beforeFrame(Runtime runtime);
    void afterFrame(Runtime runtime);
}
