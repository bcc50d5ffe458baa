using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>A loading label whose trailing dots cycle from none to three, 0.3 s of scaled time each, while it is shown.</summary>
public class UiTextLoading : Behaviour
{
    public const float dotSeconds = 0.3f;
    public const int maxDots = 3;

    /// <summary>Defaults to the label on the same object.</summary>
    public Text? textLoading;

    protected override void awake()
    {
        base.awake();
        textLoading ??= getComponent<Text>();
    }

    Routine? cycling;

    protected override void onEnable()
    {
        base.onEnable();
        cycling = startRoutine(cycle());
    }

    protected override void onDisable()
    {
        stopRoutine(cycling);
        cycling = null;
        base.onDisable();
    }

    IEnumerator cycle()
    {
        var baseText = GameText.get(TextKeys.loadingDotsBase);
        var dot = GameText.get(TextKeys.loadingDot);
        var dots = 0;
        while (true)
        {
            if (textLoading != null) textLoading.text = baseText + string.Concat(Enumerable.Repeat(dot, dots));
            yield return new SecondsWait(dotSeconds);
            dots = dots >= maxDots ? 0 : dots + 1;
        }
    }
}
