namespace Rokalt.Engine;

/// <summary>Waits for seconds of scaled time; 0 or less means the next frame. Reusable: each routine records its own start.</summary>
public sealed class SecondsWait
{
    public readonly double seconds;
    public SecondsWait(double seconds) => this.seconds = seconds;
}

/// <summary>Waits for seconds of unscaled time, which goes on at time scale 0.</summary>
public sealed class RealSecondsWait
{
    public readonly double seconds;
    public RealSecondsWait(double seconds) => this.seconds = seconds;
}

/// <summary>Resumes once the predicate is true; first polled in the next frame.</summary>
public sealed class UntilWait
{
    public readonly Func<bool> predicate;
    public UntilWait(Func<bool> predicate) => this.predicate = predicate;
}

/// <summary>Resumes once the predicate is false; first polled in the next frame.</summary>
public sealed class WhileWait
{
    public readonly Func<bool> predicate;
    public WhileWait(Func<bool> predicate) => this.predicate = predicate;
}

/// <summary>Resumes after this frame has been drawn.</summary>
public sealed class EndOfFrameWait
{
    public static readonly EndOfFrameWait instance = new();
    EndOfFrameWait() { }
}

/// <summary>
/// A custom wait polled once per frame from the frame after the yield. <see cref="begin"/> runs at the yield
/// and returns a mark (a start time, say) that the routine keeps and hands back to every poll.
/// </summary>
public interface IRoutineWait
{
    double begin();
    bool keepWaiting(double mark);
}

/// <summary>A wait that ends by a signal (a tween completing): the routine resumes in the phase that signals it.</summary>
public interface IRoutineSignal
{
    bool isSignalled { get; }
    void addWaiter(Routine routine);
}

/// <summary>Factories for waits. Constant ones are cached by the caller, so a shared wait allocates once.</summary>
public static class Wait
{
    public static SecondsWait seconds(double s) => new(s);
    public static RealSecondsWait realSeconds(double s) => new(s);
    public static UntilWait until(Func<bool> predicate) => new(predicate);
    public static WhileWait whilst(Func<bool> predicate) => new(predicate);
    public static EndOfFrameWait endOfFrame => EndOfFrameWait.instance;
}
