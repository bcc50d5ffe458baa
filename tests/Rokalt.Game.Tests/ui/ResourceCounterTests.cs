/*
 * Checks the resource counters: how an amount is written, when a counter repaints and which popup
 * a tap logs. xUnit builds a new instance for each test, so the constructor provides a fresh
 * canvas and initialises the diamond resource every time. The counter helper puts a view on that
 * canvas, DiamondResource.update moves the amount, and the tests read the counter's text back. The
 * tap test reads the host's log rather than a popup object.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui;

public sealed class ResourceCounterTests : SceneTest
{
    readonly SceneObject canvas;

    public ResourceCounterTests()
    {
        canvas = Canvas.createScreen("Canvas").sceneObject;
        DiamondResource.instance.init();
    }

    T counter<T>(float x = 100, float y = 100) where T : UiResource<T>, new() =>
        host.runtime.build(() => UiResourceView.build<T>(canvas, new Rect(x, y, 280, 92), GameArt.load(GameArt.icon(RewardType.Diamond)), withPlus: true, out _));

    /// <summary>
    /// Shortening drops the remainder instead of rounding: 1999 gives "1K" and 1,500,000 gives
    /// "1M". An amount equal to the threshold is already shortened.
    /// </summary>
    [Theory]
    [InlineData(1000, 999, "999")]
    [InlineData(1000, 1000, "1K")]
    [InlineData(1000, 1999, "1K")]
    [InlineData(1000, 1_500_000, "1M")]
    [InlineData(1000, 2_000_000_000, "2B")]
    [InlineData(10_000, 9_999, "9999")]
    [InlineData(1_000_000, 999_999, "999999")]
    [InlineData(1_000_000, 1_000_000, "1M")]
    public void theAmountIsShownInFullBelowTheThresholdAndShortenedFromIt(int threshold, int amount, string shown)
    {
        var diamonds = counter<UiResourceDiamond>();
        diamonds.shorteningThreshold = threshold;

        DiamondResource.update(amount, false, true);

        Assert.Equal(shown, diamonds.textValue!.text);
        Assert.Equal(amount, diamonds.shownValue);
    }

    [Fact]
    public void everyLiveCounterOfAKindRefreshesAndAHiddenOneCatchesUpWhenShown()
    {
        var first = counter<UiResourceDiamond>();
        var second = counter<UiResourceDiamond>(y: 300);
        Assert.Same(second, UiResourceDiamond.instance);
        Assert.Equal("0", first.textValue!.text);

        DiamondResource.update(40, false, true);
        Assert.Equal(("40", "40"), (first.textValue.text, second.textValue!.text));

        second.sceneObject.setActive(false);
        DiamondResource.update(2, false, true);
        Assert.Equal(("42", "40"), (first.textValue.text, second.textValue.text));
        // Hiding the newest counter hands instance back to the one still active.
        Assert.Same(first, UiResourceDiamond.instance);

        // a change without a UI refresh is not shown until someone refreshes
        DiamondResource.update(8, false, false);
        // Showing the second counter repaints it from the stored amount, 40 + 2 + 8 = 50; the
        // first stays at 42 because nothing has refreshed it.
        second.sceneObject.setActive(true);
        Assert.Equal(("42", "50"), (first.textValue.text, second.textValue.text));
    }

    public static TheoryData<string, string?> taps => new()
    {
        { nameof(UiResourceStamina), "popup: buy stamina" },
        { nameof(UiResourceRaidTicket), "popup: raid ticket" },
        { nameof(UiResourceDiamond), "popup: PopupShop" },
        { nameof(UiResourceCoin), "popup: PopupShop" },
        { nameof(UiResourceUpgradeTicket), "popup: PopupGetUpgradeTicket" },
        { nameof(UiResourceGoldenKey), null },
    };

    [Theory]
    [MemberData(nameof(taps))]
    public void aTapOnACounterRunsItsAction(string kind, string? popup)
    {
        // The last arm builds a golden key counter for any unlisted name, so a new row in taps
        // needs its own arm here.
        Component c = kind switch
        {
            nameof(UiResourceStamina) => counter<UiResourceStamina>(),
            nameof(UiResourceRaidTicket) => counter<UiResourceRaidTicket>(),
            nameof(UiResourceDiamond) => counter<UiResourceDiamond>(),
            nameof(UiResourceCoin) => counter<UiResourceCoin>(),
            nameof(UiResourceUpgradeTicket) => counter<UiResourceUpgradeTicket>(),
            _ => counter<UiResourceGoldenKey>(),
        };
        // Only lines logged by the tap itself may count below.
        host.log.clear();

        tap(c);

        if (popup == null) Assert.DoesNotContain(host.log.all, e => e.message.StartsWith("popup:"));
        else Assert.Single(host.log.all, e => e.message == popup);
    }
}
