namespace Rokalt.Engine;

/// <summary>A phase of the frame that another engine area fills in (tweens, input dispatch, triggers, audio).</summary>
public interface IFramePhase
{
    void run(Runtime runtime);
}

/// <summary>Draws the scene; the headless host uses a backend that draws nothing.</summary>
public interface IRenderBackend
{
    void draw(Runtime runtime);
}

internal sealed class NoPhase : IFramePhase, IRenderBackend
{
    public static readonly NoPhase instance = new();
    public void run(Runtime runtime) { }
    public void draw(Runtime runtime) { }
}
