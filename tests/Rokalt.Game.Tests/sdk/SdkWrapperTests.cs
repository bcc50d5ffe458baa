/*
 * Exercises the outgoing side of the SDK wrapper, where calls on the facade and services must
 * reach the bridge as exact lines, together with the state the wrapper keeps between messages. The
 * constructor installs a `RecordingBridge` and creates the receiver, so a test can both read what
 * was sent and deliver replies by hand. `facade` builds the main object and gives it frames to
 * start, which itself records an `initWithConfig` line when a configuration is found. Tests that
 * compare the whole call list must expect, skip or clear that line.
 */
using Rokalt.Game.Sdk;

namespace Rokalt.Game.Tests.Sdk;

/// <summary>The facade, the payment service, attribution, events and consent over a bridge that records its calls.</summary>
public sealed class SdkWrapperTests : GameTest
{
    readonly RecordingBridge bridge = new();
    /// <summary>
    /// A fresh folder per test instance, so configuration files written by one row are not seen by
    /// the next.
    /// </summary>
    readonly string assets = Directory.CreateTempSubdirectory("rokalt-sdk-assets-").FullName;

    public SdkWrapperTests()
    {
        BexonSDKBridgeFactory.instance = bridge;
        make<BexonSDKCallback>(BexonSDKCallback.objectName);
    }

    /// <summary>
    /// The base teardown runs first because a test may have pointed the host's asset root at this
    /// folder.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(assets, true);
    }

    void deliver(string method, string? payload)
    {
        BexonSDKCallback.deliver(BexonSDKCallback.objectName, method, payload);
        host.step();
    }

    /// <summary>
    /// The text is set while the object is being made, before it starts. A null text makes the
    /// facade look for configuration files instead, which may take longer than the two frames
    /// stepped here.
    /// </summary>
    BexonSDK facade(string? configText = "{}")
    {
        var f = make<BexonSDK>("BexonSDK", c => c.configText = configText);
        host.step(2);
        return f;
    }

    [Fact]
    public void the_facade_starts_once_and_forwards_pause_only_after_the_native_layer_answered()
    {
        var first = facade("config text");
        // A second facade neither initialises the native layer again nor takes over `instance`.
        make<BexonSDK>("BexonSDK 2", c => c.configText = "other");
        host.step(2);
        Assert.Equal(["initWithConfig config text"], bridge.calls);
        Assert.Same(first, BexonSDK.instance);

        // The native layer has not reported yet, so this pause and resume must leave no trace.
        host.pause(true); host.step();
        host.pause(false); host.step();
        Assert.DoesNotContain("onPause", bridge.calls);

        var told = new List<bool>();
        first.setInitSuccessDelegate(r => told.Add(r.isSuccess));
        // A failed start still counts as an answer: `hasInit` becomes true and pause forwarding
        // begins, while `isInitSuccess` stays false.
        deliver("sdkInitSuccess", """{"isSuccess":false,"msg":"no"}""");
        // Set after the answer, so it is told at once. It negates the result to make the two calls
        // distinguishable: false from the first delegate, true from this one.
        first.setInitSuccessDelegate(r => told.Add(!r.isSuccess));
        Assert.Equal([false, true], told);
        Assert.True(first.hasInit);
        Assert.False(first.isInitSuccess);

        host.pause(true); host.step();
        host.pause(false); host.step();
        Assert.Equal(["onPause", "onResume"], bridge.calls.Skip(1));
    }

    [Fact]
    public void remote_configuration_goes_to_every_early_callback_at_each_arrival()
    {
        var f = facade();
        var got = new List<string>();
        f.getRemoteConfigAsync(r => got.Add("early " + r.data.Count));
        deliver("onlineConfigComplete", """{"isSuccess":true,"data":[{"key":"a","value":"1"}]}""");
        // Registered after a configuration arrived, so it is told immediately with that one and
        // not again on the next arrival. The early callback hears both, the second time with an
        // empty list because the failed report carries no data.
        f.getRemoteConfigAsync(r => got.Add("late " + r.data.Count));
        deliver("onlineConfigComplete", """{"isSuccess":false}""");

        Assert.Equal(["early 1", "late 1", "early 0"], got);
        Assert.Null(f.getRemoteConfigSync());
    }

    /// <summary>
    /// A file that is not complete JSON, such as an HTML page or the cut-off `{"a":1,`, is passed
    /// over for the next one, and surrounding whitespace is trimmed from the text that is used. An
    /// empty file differs: it ends the search, so the fourth row gets no configuration although its
    /// second file is valid.
    /// </summary>
    public static TheoryData<string[], string?> configFiles => new()
    {
        // each entry: the three files in order ("-" for missing); the text handed to the native layer, or none
        { ["-", "{\"a\":1}", "{\"b\":2}"], "{\"a\":1}" },
        { ["<html>error</html>", "  {\"b\":2}\r\n  ", "-"], "{\"b\":2}" },
        { ["{\"a\":1,", "-", "{\"c\":3}"], "{\"c\":3}" },
        { ["", "{\"b\":2}", "-"], null },
        { ["-", "-", "-"], null },
    };

    [Theory]
    [MemberData(nameof(configFiles))]
    public void the_configuration_is_the_first_acceptable_raw_file(string[] files, string? expected)
    {
        Directory.CreateDirectory(Path.Combine(assets, BexonSDKConfig.folder));
        for (var i = 0; i < files.Length; i++)
            if (files[i] != "-") File.WriteAllText(Path.Combine(assets, BexonSDKConfig.folder, BexonSDKConfig.fileNames[i]), files[i]);
        // Must be set before the facade is made, since that is when the search for files begins.
        host.runtime.resources.assetRoot = assets;

        facade(configText: null);
        // Where no configuration is expected the condition stays false and the wait runs to its
        // limit, giving a late call the chance to show up.
        host.runUntil(() => bridge.calls.Count > 0, 300);

        Assert.Equal(expected == null ? [] : ["initWithConfig " + expected], bridge.calls);
        Assert.Equal(expected == null, host.log.contains("no configuration found", LogLevel.Error));
    }

    [Fact]
    public void payments_build_their_order_ids_and_extra_info_as_the_native_layer_expects()
    {
        // An empty order id stays empty, hence the two spaces in the first expected line, and
        // missing extra info is sent as an empty map. An environment id is put before the order as
        // "env|order". When it is empty, `startPaymentWithEnvId` sends the plain order, but
        // `oneStepPayWithEnvId` keeps the bar and sends "|order".
        var pay = BexonSDKUserPayment.instance;
        pay.startPayment("item", "", null, null);
        pay.startPaymentWithEnvId("item", "order", "", null, null);
        pay.startPaymentWithEnvId("item", "order", "env", null, null);
        pay.startPaymentWithExtraInfo("item", "order", new Dictionary<string, string> { ["k"] = "v" }, null, null);
        pay.oneStepPayWithEnvId("item", "order", "", null, null);
        pay.consumeItem(-9223372036854775807);
        pay.loginWithTypeAsync(LOGIN_TYPE_HELPER.GetLoginTypeWithSyste(), null, null);

        Assert.Equal([
            "startPayment item  {}",
            "startPayment item order {}",
            "startPayment item env|order {}",
            "startPayment item order {k=v}",
            "oneStepPay item |order",
            "consumeItem -9223372036854775807",
            "loginWithTypeAsync GOOGLE_PLAY",
        ], bridge.calls);
    }

    [Fact]
    public void the_attribution_listener_is_told_once_whichever_comes_first()
    {
        var f = facade();
        var told = new List<string?>();
        // The listener hears only the first report; the second still replaces both the record in
        // memory and the stored text.
        f.SetAttributionInfoListener(i => told.Add(i?.network));
        deliver("setAttributionInfo", """{"network":"organic"}""");
        deliver("setAttributionInfo", """{"network":"paid"}""");
        Assert.Equal(["organic"], told);
        Assert.Equal("paid", f.GetAttributionInfo()!.network);
        Assert.Equal("""{"network":"paid"}""", Prefs.getString(SdkTexts.attributionStoreKey));

        // another run: the stored record is loaded on the first ask and then told to a late listener at once
        var helper = new AttributionHelper();
        // This ask is what loads the stored record into the new helper, so it has to come before
        // the listener is set.
        Assert.Equal("paid", helper.GetAttributionInfo()!.network);
        helper.SetAttributionInfoListener(i => told.Add(i?.network));
        Assert.Equal(["organic", "paid"], told);

        // a blank report clears the record and is not stored
        deliver("setAttributionInfo", "  ");
        Assert.Null(AttributionHelper.instance.info);
        Assert.Equal("""{"network":"paid"}""", Prefs.getString(SdkTexts.attributionStoreKey));
    }

    [Fact]
    public void analytics_events_carry_their_members_in_order()
    {
        var f = facade();
        // Drops the `initWithConfig` line recorded while the facade started.
        bridge.calls.Clear();
        // The blank role name is sent as "unknown". Members are written in the order the map
        // yields them, so the expected lines also fix that order.
        f.UploadIntoGame("1", "main", "7", " ");
        f.LogPaySuccess("desktop", "t-1", "rokalt.vip", new DateTime(2026, 12, 30, 19, 5, 0), 9.99m, "$9.99", "USD");

        Assert.Equal([
            "Log into_game {server_id=1,server_name=main,role_id=7,role_name=unknown}",
            "Log pay_success {store=desktop,transaction_id=t-1,product_id=rokalt.vip,purchase_date=2026-12-30 19:05:00,currency=USD,price_string=$9.99,price=9.99}",
        ], bridge.calls);
    }

    /// <summary>
    /// With the tag `iap_revenue` the string "0.99" becomes the JSON number 0.99, and a price that
    /// can't be parsed is left out and logged as an error. Under another tag the price stays a
    /// quoted string.
    /// </summary>
    public static TheoryData<string, object?, string> customEvents => new()
    {
        { "iap_revenue", "0.99", """{"event_name":"buy","event_tag":"iap_revenue","logs":{"currency":"USD","price":0.99}}""" },
        { "iap_revenue", "lots", """{"event_name":"buy","event_tag":"iap_revenue","logs":{"currency":"USD"}}""" },
        { "other_tag", "0.99", """{"event_name":"buy","event_tag":"other_tag","logs":{"currency":"USD","price":"0.99"}}""" },
    };

    [Theory]
    [MemberData(nameof(customEvents))]
    public void a_custom_event_with_a_revenue_tag_sends_its_price_as_a_number(string tag, object? price, string json)
    {
        var e = new CustomEvent { eventName = "buy", eventTag = tag, logs = new() { ["currency"] = "USD", ["price"] = price } };
        Assert.Equal(json, e.ToJson());
        Assert.Equal(price as string == "lots", host.log.contains("not a number", LogLevel.Error));
        // A blank event name is omitted from the dictionary and not sent as empty text.
        Assert.False(new CustomEvent { eventName = "  " }.ToDictionary().ContainsKey(SdkTexts.eventNameKey));
    }

    [Fact]
    public void consent_answers_arrive_on_the_main_thread_and_a_missing_native_class_answers_the_default()
    {
        var ump = BexonSDKGoogleUMP.instance;
        var heard = new List<string>();
        ump.DoInit(() => heard.Add("init"), () => heard.Add("gathered"), (c, m) => heard.Add($"failed {c}"));
        // the answers come from another thread: wait for them in real time, a frame at a time
        for (var i = 0; i < 400 && heard.Count < 2; i++)
        {
            Thread.Sleep(5);
            host.step();
        }
        Assert.Equal(["init", "gathered"], heard);
        Assert.False(ump.isPrivacyOptionsRequired());

        // An unknown class or method does not throw: the call logs an error and returns the
        // default of the requested type, false for bool and null for string.
        Assert.False(BexonSDKGoogleUMP.CallStatic<bool>("no.such.Class", "isPrivacyOptionsRequired", []));
        Assert.Null(BexonSDKGoogleUMP.CallStatic<string>(BexonSDKGoogleUMP.className, "noSuchMethod", []));
        Assert.True(host.log.contains("consent call", LogLevel.Error));
    }
}
