/*
 * Drives the SDK test screen through its real buttons and judges the outcome by the screen's own
 * log. The constructor loads the data, builds the scene and waits for the automatic login, so each
 * test starts from a logged-in screen. `buttons` finds the current buttons by name, and `press`
 * clicks one and dismisses whatever ad or store sheet it opened.
 */
using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Sdk;

/// <summary>The SDK test screen pressed button by button: every operation answers in the log, and account details stay masked until revealed.</summary>
public sealed class SdkTestScreenTests : SceneTest
{
    readonly BexonSDKDemo demo;

    public SdkTestScreenTests()
    {
        DataAssetLoader.load();
        demo = host.runtime.build(SdkTestScene.build);
        // Login finishes some frames after the build; without this wait its line could land in the
        // log during a test and pass for a button's answer.
        host.runUntil(() => demo.logs.Any(l => l.StartsWith("auto login", StringComparison.Ordinal)), 10_000);
        host.advance(2);
    }

    /// <summary>
    /// Searched anew on each call because pressing "Store items" adds payment buttons while a test
    /// runs.
    /// </summary>
    List<Button> buttons() => demo.sceneObject.getComponentsInChildren<Button>().Where(b => b.sceneObject.name.StartsWith("Button ", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Some buttons open an ad card or a store sheet that has to be closed before the operation can
    /// answer. The ad is ended as not completed and the sheet gets its left button; the second
    /// advance gives the result time to reach the log.
    /// </summary>
    void press(Button b)
    {
        b.onClick.invoke();
        host.advance(0.5);
        if (TestAdCard.current is { } card) card.end(completed: false);
        if (SceneObject.findObjectsOfType<Dialog>().FirstOrDefault(d => d.sceneObject.activeInHierarchy && d.textTitle?.text == DesktopStoreSheet.title) is { } sheet)
            sheet.onClickButtonLeft();
        host.advance(0.5);
    }

    [Fact]
    public void every_button_answers_in_the_log_without_an_error()
    {
        var silent = new HashSet<string> { "Button Log out" };
        // The list is taken once, so payment buttons added during the loop are not pressed.
        foreach (var button in buttons())
        {
            // A copy is needed to compare with later; comparing contents and not counts also
            // notices a log that changes without growing.
            var before = demo.logs.ToList();
            press(button);
            if (silent.Contains(button.sceneObject.name)) continue;
            Assert.False(demo.logs.SequenceEqual(before), $"{button.sceneObject.name} wrote nothing to the log");
        }
        // the store items button added one payment button per product
        Assert.Contains(buttons(), b => b.sceneObject.name.StartsWith("Button Buy rokalt.diamond1", StringComparison.Ordinal));
        // Joining the messages makes a failure show the error texts themselves.
        Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));
    }

    [Fact]
    public void one_tap_on_an_item_makes_one_payment_and_secrets_show_only_when_revealed()
    {
        var pay = BexonSDKUserPayment.instance;
        var token = pay.getSessionToken()!;
        var id = pay.getGameAccountId().ToString(System.Globalization.CultureInfo.InvariantCulture);
        press(buttons().Single(b => b.sceneObject.name == "Button Account id and token"));
        Assert.DoesNotContain(token, string.Join("\n", demo.logs));
        Assert.DoesNotContain(id, string.Join("\n", demo.logs));

        press(buttons().Single(b => b.sceneObject.name == "Button Reveal account details"));
        press(buttons().Single(b => b.sceneObject.name == "Button Account id and token"));
        Assert.Contains(token, demo.logs.Last());

        press(buttons().Single(b => b.sceneObject.name == "Button Store items"));
        // Clicked directly, because `press` would answer the sheet with its left button, and this
        // test needs it open to count it and then press the right one, which pays.
        buttons().First(b => b.sceneObject.name.StartsWith("Button Buy rokalt.diamond1", StringComparison.Ordinal)).onClick.invoke();
        host.advance(0.5);
        var sheets = SceneObject.findObjectsOfType<Dialog>().Where(d => d.sceneObject.activeInHierarchy && d.textTitle?.text == DesktopStoreSheet.title).ToList();
        Assert.Single(sheets);
        sheets[0].onClickButtonRight();
        host.advance(1);
        Assert.Single(demo.logs, l => l.StartsWith("paid rokalt.diamond1", StringComparison.Ordinal));
        Assert.Contains(demo.logs, l => l.StartsWith("consumed order", StringComparison.Ordinal));
    }
}
