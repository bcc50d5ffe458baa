using System.Globalization;
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Sdk;

/// <summary>
/// A developer screen for the SDK wrapper, reached only through a desktop option: a log in the top quarter and a
/// scrolling grid of buttons, one per wrapper operation, every answer written to the log. It also listens to every
/// callback the game may hear. Account ids, session tokens and transfer codes are masked in the log until the
/// reveal button is pressed. Each item button makes one payment per tap.
/// </summary>
public sealed partial class BexonSDKDemo : Behaviour
{
    public const string sceneRootName = "BexonSDKDemo";
    public const int maxLogsCount = 30;
    const float logHeight = DesignFrame.height / 4f;
    const float buttonHeight = 110;
    const float gap = 14;

    public readonly List<string> logs = new();
    public ShopItemResult? shopItemResult;
    public string? transferCode;
    public bool revealSecrets;

    Text? logText;
    RectTransform? content;
    int buttonCount;
    readonly List<Button> itemButtons = new();

    /// <summary>Builds the screen on <paramref name="root"/>, a screen canvas.</summary>
    public void buildScreen(SceneObject root)
    {
        UiBuilder.image(UiBuilder.stretched(root, "Background"), null, GamePalette.panelDark);
        var logPanel = UiBuilder.node(root, "Log", new Rect(10, 10, DesignFrame.width - 20, logHeight - 20));
        UiBuilder.image(logPanel, null, new Color(0, 0, 0, 0.45f));
        logText = UiBuilder.label(UiBuilder.node(logPanel, "Text", new Rect(20, 16, DesignFrame.width - 60, logHeight - 50)), "", 24, GamePalette.white, TextAnchor.UpperLeft);
        logText.horizontalOverflow = HorizontalWrapMode.Wrap;
        logText.verticalOverflow = VerticalWrapMode.Truncate;

        var viewport = UiBuilder.node(root, "Buttons", new Rect(0, logHeight, DesignFrame.width, DesignFrame.height - logHeight));
        UiBuilder.image(viewport, null, new Color(0, 0, 0, 0.01f)).raycastTarget = true;
        viewport.addComponent<RectMask>();
        var scroll = viewport.addComponent<ScrollRect>();
        scroll.horizontal = false;
        content = SceneObject.createUi("Content", viewport).rectTransform!;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        scroll.content = content;
        scroll.viewport = viewport.rectTransform;
        addButtons();
    }

    /// <summary>A button in the next cell of the two-column grid.</summary>
    Button add(string caption, Action action, Color? face = null)
    {
        var column = buttonCount % 2;
        var row = buttonCount / 2;
        buttonCount++;
        var rect = new Rect(20 + column * 530, 20 + row * (buttonHeight + gap), 510, buttonHeight);
        var button = UiBuilder.button(content!.sceneObject, "Button " + caption, rect, caption, face ?? GamePalette.buttonBlue, GamePalette.outline, UiBuilder.top);
        var label = button.getComponentInChildren<Text>();
        if (label != null) label.fontSize = 30;
        button.onClick.addListener(() =>
        {
            try { action(); }
            catch (Exception ex) { log($"{caption} failed: {ex.Message}"); }
        });
        content.sizeDelta = new Vector2(0, 40 + (row + 1) * (buttonHeight + gap));
        return button;
    }

    /// <summary>Writes a line to the log and to the screen, newest first, keeping the last lines.</summary>
    public void log(string text)
    {
        Log.info("sdk test: " + text);
        logs.Add(text);
        while (logs.Count > maxLogsCount) logs.RemoveAt(0);
        if (logText.isAlive()) logText.text = string.Join("\n", Enumerable.Reverse(logs));
    }

    /// <summary>A secret as the screen shows it: masked unless revealed.</summary>
    string secret(string? value) => revealSecrets ? value ?? "" : SdkSession.mask(value);

    string secret(long value) => secret(value.ToString(CultureInfo.InvariantCulture));

    protected override void start()
    {
        base.start();
        var sdk = BexonSDK.instance;
        sdk?.SetAttributionInfoListener(AttationInfoCallback);
        sdk?.setInitSuccessDelegate(InitCallback);
        sdk?.setAppJumpDelegate(AppJumpCallback);
        var ads = BexonSDKAd.instance;
        var listener = new DemoAdListener(this);
        ads.SetBexonSDKAppOpenAdListener(listener);
        ads.SetBexonSDKRewardedVideoListener(listener);
        ads.SetBexonSDKInterstitialAdListener(listener);
        ads.SetBexonSDKBannerAdListener(listener);
        ads.SetAdvertisingActiveListenter(text =>
        {
            log("advertising active: " + text);
            ads.ShowAppOpenWithTimeout(5);
        });
        var pay = BexonSDKUserPayment.instance;
        pay.setIPurchaseItemsListener(new DemoPurchaseListener(this));
        pay.setTransactionStatusListener(s => log($"transaction status {s.code}"));
        sdk?.getRemoteConfigAsync(r => log("remote configuration " + SdkJson.write(r)));
    }

    void InitCallback(InitSuccessResult result)
    {
        log("init " + result.ToJson());
        BexonSDK.instance?.UploadIntoGame("1", "desktop", "role-1", "tester");
        BexonSDKUserPayment.instance.autoLoginAsync(true,
            r =>
            {
                log($"auto login: account {secret(r.gameAccountId)}, new {r.isNew}");
                BexonSDK.instance?.UploadRoleLogin("1", "desktop", "role-1", "tester");
            },
            s => log("auto login failed " + SdkJson.write(s)));
    }

    void AttationInfoCallback(AttributionInfo? info) => log("attribution " + (info?.ToJson() ?? "none"));

    void AppJumpCallback(Dictionary<string, object?>? map)
    {
        if (map == null)
        {
            log("app jump: no data");
            return;
        }
        foreach (var (key, value) in map) log($"app jump {key} = {value}");
    }
}
