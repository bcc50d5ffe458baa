using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// Follows the device's orientation every 0.5 s of engine time: a turn to one of the four screen orientations is
/// applied (unless <see cref="onlyTriggerEvent"/>) and announced; undetermined and flat readings change nothing.
/// </summary>
public class OrientationTracker : Behaviour
{
    public const float checkInterval = 0.5f;

    public bool debugEditorOrientation;
    public ScreenOrientation simulateOrientation = ScreenOrientation.Portrait;
    public bool onlyTriggerEvent;

    /// <summary>What the device reports now; the desktop has no sensor, so it reads as the orientation last applied.</summary>
    public Func<ScreenOrientation>? deviceOrientation;

    ScreenOrientation currentOrientation;

    protected override void start() => startRoutine(track());

    IEnumerator track()
    {
        currentOrientation = Device.screenOrientation;
        var wait = new SecondsWait(checkInterval);
        while (true)
        {
            yield return wait;
            var read = debugEditorOrientation ? simulateOrientation : deviceOrientation?.Invoke() ?? currentOrientation;
            if (!isScreenOrientation(read) || read == currentOrientation) continue;
            currentOrientation = read;
            if (!onlyTriggerEvent) Device.setScreenOrientation(currentOrientation);
            EventBus.TriggerEvent(new ScreenOrientationChangedEvent(currentOrientation));
        }
    }

    static bool isScreenOrientation(ScreenOrientation o) =>
        o is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown or ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
