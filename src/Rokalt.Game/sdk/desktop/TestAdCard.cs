using System.Globalization;
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Sdk;

/// <summary>
/// The desktop's test ad: a full-screen card over everything. A rewarded ad counts down and grants its reward when
/// the count runs out; its Close button ends it early, without the reward. An interstitial closes by itself after a
/// few seconds. The count runs on real time, so neither the game's speed nor its pause changes an ad's length.
/// </summary>
public sealed class TestAdCard : Behaviour
{
    public enum Kind
    {
        Rewarded,
        Interstitial,
    }

    public const string objectName = "TestAdCard";
    public const int sortingOrder = 1000;

    Kind kind;
    float remaining;
    Action<bool>? onEnd;
    Text? countdown;
    public Button? buttonClose { get; private set; }

    public static TestAdCard? current => SceneObject.findObjectsOfType<TestAdCard>().FirstOrDefault(c => c.onEnd != null);

    /// <summary>Shows the card; <paramref name="onEnd"/> runs once, with true when the ad ran to its end.</summary>
    public static TestAdCard show(Kind kind, float seconds, Action<bool> onEnd)
    {
        var canvas = Canvas.createScreen(objectName, sortingOrder);
        var root = canvas.sceneObject;
        root.dontDestroyOnLoad();
        var card = root.addComponent<TestAdCard>();
        card.kind = kind;
        card.remaining = Math.Max(0.1f, seconds);
        card.onEnd = onEnd;
        card.build();
        Log.info($"sdk: test {kind.ToString().ToLowerInvariant()} ad shown for {seconds:0.#} s");
        return card;
    }

    void build()
    {
        var root = sceneObject;
        // the backdrop takes every touch: nothing under an ad can be pressed
        UiBuilder.image(UiBuilder.stretched(root, "Backdrop"), null, new Color(0.05f, 0.04f, 0.09f, 0.96f)).raycastTarget = true;
        UiBuilder.popupWindow(root, new Rect(120, 560, 840, 800));
        UiBuilder.label(UiBuilder.node(root, "Tag", new Rect(120, 620, 840, 60), UiBuilder.middle), "TEST AD", 40, GamePalette.accent, bold: true);
        UiBuilder.label(UiBuilder.node(root, "Title", new Rect(120, 700, 840, 100), UiBuilder.middle),
            kind == Kind.Rewarded ? "Rewarded ad" : "Advertisement", 72, GamePalette.white, bold: true);
        var line = UiBuilder.label(UiBuilder.node(root, "Line", new Rect(160, 820, 760, 120), UiBuilder.middle),
            kind == Kind.Rewarded ? "Watch to the end to get your reward.\nNothing is really shown or paid." : "This closes by itself.\nNothing is really shown.",
            38, GamePalette.text);
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        countdown = UiBuilder.label(UiBuilder.node(root, "Countdown", new Rect(120, 980, 840, 160), UiBuilder.middle), "", 120, GamePalette.accent, bold: true);
        if (kind == Kind.Rewarded)
        {
            buttonClose = UiBuilder.button(root, "ButtonClose", new Rect(340, 1200, 400, 110), "Close", GamePalette.buttonGray, GamePalette.outline, UiBuilder.middle);
            buttonClose.onClick.addListener(() => end(false));
        }
        refreshCountdown();
    }

    void refreshCountdown()
    {
        if (countdown.isAlive()) countdown.text = Math.Ceiling(remaining).ToString(CultureInfo.InvariantCulture);
    }

    protected override void update()
    {
        base.update();
        if (onEnd == null) return;
        remaining -= Time.unscaledDeltaTime;
        refreshCountdown();
        if (remaining <= 0) end(true);
    }

    /// <summary>Ends the ad once: closed early (false) or run to its end (true).</summary>
    public void end(bool completed)
    {
        var callback = onEnd;
        if (callback == null) return;
        onEnd = null;
        sceneObject.destroy();
        callback(completed);
    }
}
