/*
 * Passes account and payment requests on to one native bridge and holds the callbacks that wait
 * for the answers. An asynchronous method first stores its success and fail callbacks in public
 * fields, then calls the bridge; no method here invokes those fields, so whatever receives the
 * native answer has to read them from this object. Plain queries such as the login state return
 * the bridge's value directly and store nothing. The transaction status callback and the purchase
 * listener belong to no single request and stay until they are set again.
 */
using Rokalt.Game.Core;

namespace Rokalt.Game.Sdk;

/// <summary>Receives the purchase lists the native layer sends on its own.</summary>
public interface IPurchaseItemsListener
{
    /// <summary>
    /// Despite the get in their names, these methods return nothing: the list arrives as the
    /// argument, and the implementer takes from it what it needs.
    /// </summary>
    void getPurchaseItems(PurchaseItems items);
    void getOneTimeItems(OneTimeItemList items);
    void getSubscriptionItems(SubscriptionData data);
}

/// <summary>
/// The player's account and in-app payments. Each asynchronous operation keeps one pair of callbacks (a new request
/// replaces it) and starts the native request; the answer comes back through the receiver on the main thread.
/// Callbacks stay stored after they were called; no request times out.
/// </summary>
public sealed class BexonSDKUserPayment
{
    static readonly RuntimeSlot<BexonSDKUserPayment> made = new();

    /// <summary>
    /// The first read builds the object on the factory's bridge and puts it in the slot; later
    /// reads return that object as long as the slot holds one. An object built through the public
    /// constructor is not put in the slot, so callbacks stored on it are not seen through this
    /// property.
    /// </summary>
    public static BexonSDKUserPayment instance => made.value ??= new BexonSDKUserPayment(BexonSDKBridgeFactory.instance);

    public readonly BexonSDKBridge bridge;

    public BexonSDKUserPayment(BexonSDKBridge bridge) => this.bridge = bridge;

    /// <summary>
    /// Both fields of a pair are assigned together, and either may be null. A request that passes
    /// null therefore clears the callback of an earlier request of the same kind, even if that one
    /// is still unanswered, so code that invokes these fields must allow for null.
    /// </summary>
    public Action<AutoLoginResult>? autoLoginAsyncSuccess;
    public Action<State>? autoLoginAsyncFail;
    public Action<CheckLoginResult>? checkLoginAsyncSuccess;
    public Action<State>? checkLoginAsyncFail;
    public Action<LoginResult>? loginWithTypeAsyncSuccess;
    public Action<State>? loginWithTypeAsyncFail;
    public Action<UserInfoResult>? bindWithTypeAsyncSuccess;
    public Action<State>? bindWithTypeAsyncFail;
    public Action<UserInfoResult>? unbindWithTypeAsyncSuccess;
    public Action<State>? unbindWithTypeAsyncFail;
    public Action<UserInfoResult>? getUserInfoAsyncSuccess;
    public Action<State>? getUserInfoAsyncFail;
    public Action<GetBindTransferCodeResult>? getBindTransferCodeSuccess;
    public Action<State>? getBindTransferCodeFail;
    public Action<GenerateTransferCodeResult>? generateTransferCodeSuccess;
    public Action<State>? generateTransferCodeFail;
    public Action<BindTransferCodeResult>? bindTransferCodeSuccess;
    public Action<State>? bindTransferCodeFail;
    public Action<LoginResult>? bindTransferCodeAndReLoginSuccess;
    public Action<State>? bindTransferCodeAndReLoginFail;
    public Action<SignOutResult>? signOutSuccess;
    public Action<State>? signOutFailed;
    public Action<ShopItemResult>? getShopItemsAsyncSuccess;
    public Action<State>? getShopItemsAsyncFail;
    public Action<StartPaymentResult>? startPaymentSuccess;
    public Action<State>? startPaymentFail;
    public Action<StartPaymentResult>? oneStepPaySuccess;
    public Action<State>? oneStepPayFail;
    /// <summary>
    /// The restore pair takes plain text that may be null, where the other fail callbacks take a
    /// State.
    /// </summary>
    public Action<string?>? onRestoreApplePurchasesSuccess;
    public Action<string?>? onRestoreApplePurchasesFail;
    public Action<SubscriptionData>? querySubscriptionAsyncSuccess;
    public Action<State>? querySubscriptionAsyncFail;
    public Action<OneTimeItemList>? queryOneTimeItemAsyncSuccess;
    public Action<State>? queryOneTimeItemAsyncFail;
    /// <summary>
    /// Set through its own setter and not by a request, so starting a payment leaves it in place.
    /// </summary>
    public Action<State>? onTransactionStatus;
    public IPurchaseItemsListener? listener;

    // ---- account

    public void autoLoginAsync(bool needGooglePlay, Action<AutoLoginResult>? success, Action<State>? fail)
    {
        (autoLoginAsyncSuccess, autoLoginAsyncFail) = (success, fail);
        // The pair is stored before the bridge is called, so an answer finds the new callbacks
        // however early it comes. The other request methods keep the same order.
        bridge.autoLoginAsync(needGooglePlay);
    }

    public void checkLoginAsync(Action<CheckLoginResult>? success, Action<State>? fail)
    {
        (checkLoginAsyncSuccess, checkLoginAsyncFail) = (success, fail);
        bridge.checkLoginAsync();
    }

    public void loginWithTypeAsync(LOGIN_TYPE loginType, Action<LoginResult>? success, Action<State>? fail)
    {
        (loginWithTypeAsyncSuccess, loginWithTypeAsyncFail) = (success, fail);
        bridge.loginWithTypeAsync(loginType);
    }

    public void bindWithTypeAsync(LOGIN_TYPE loginType, Action<UserInfoResult>? success, Action<State>? fail)
    {
        (bindWithTypeAsyncSuccess, bindWithTypeAsyncFail) = (success, fail);
        bridge.bindWithTypeAsync(loginType);
    }

    public void unbindWithTypeAsync(LOGIN_TYPE loginType, Action<UserInfoResult>? success, Action<State>? fail)
    {
        (unbindWithTypeAsyncSuccess, unbindWithTypeAsyncFail) = (success, fail);
        bridge.unbindWithTypeAsync(loginType);
    }

    public void getUserInfoAsync(Action<UserInfoResult>? success, Action<State>? fail)
    {
        (getUserInfoAsyncSuccess, getUserInfoAsyncFail) = (success, fail);
        bridge.getUserInfoAsync();
    }

    public void GetBindTransferCode(Action<GetBindTransferCodeResult>? success, Action<State>? fail)
    {
        (getBindTransferCodeSuccess, getBindTransferCodeFail) = (success, fail);
        bridge.getBindTransferCode();
    }

    public void GenerateTransferCode(Action<GenerateTransferCodeResult>? success, Action<State>? fail)
    {
        (generateTransferCodeSuccess, generateTransferCodeFail) = (success, fail);
        bridge.generateTransferCode();
    }

    public void BindTransferCode(string transferCode, Action<BindTransferCodeResult>? success, Action<State>? fail)
    {
        (bindTransferCodeSuccess, bindTransferCodeFail) = (success, fail);
        bridge.bindTransferCode(transferCode);
    }

    /// <summary>
    /// Has a pair of its own and answers with a login result, so it disturbs neither a pending
    /// BindTransferCode nor a pending loginWithTypeAsync.
    /// </summary>
    public void BindTransferCodeAndReLogin(string transferCode, Action<LoginResult>? success, Action<State>? fail)
    {
        (bindTransferCodeAndReLoginSuccess, bindTransferCodeAndReLoginFail) = (success, fail);
        bridge.bindTransferCodeAndReLogin(transferCode);
    }

    public void SignOut(Action<SignOutResult>? success, Action<State>? failed)
    {
        (signOutSuccess, signOutFailed) = (success, failed);
        bridge.SignOut();
    }

    public bool isLogin() => bridge.isLogin();

    public long getGameAccountId() => bridge.getGameAccountId();

    public string? getSessionToken() => bridge.getSessionToken();

    /// <summary>
    /// Unlike SignOut, this takes no callbacks and leaves the stored sign-out pair untouched.
    /// </summary>
    public void Logout() => bridge.Logout();

    // ---- payments

    public ShopItemResult? getShopItems() => bridge.getShopItems();

    public void getShopItemsAsync(Action<ShopItemResult>? success, Action<State>? fail)
    {
        (getShopItemsAsyncSuccess, getShopItemsAsyncFail) = (success, fail);
        bridge.getShopItemsAsync();
    }

    /// <summary>
    /// The shorter startPayment forms all end in startPaymentWithEnvIdAndExtraInfo and share its
    /// one pair of callbacks, so a second payment started through any of them replaces the
    /// callbacks of the first.
    /// </summary>
    public void startPayment(string itemId, string cpOrderId, Action<StartPaymentResult>? success, Action<State>? fail) =>
        startPaymentWithEnvIdAndExtraInfo(itemId, cpOrderId, null, null, success, fail);

    public void startPaymentWithEnvId(string itemId, string cpOrderId, string? envId, Action<StartPaymentResult>? success, Action<State>? fail) =>
        startPaymentWithEnvIdAndExtraInfo(itemId, cpOrderId, envId, null, success, fail);

    public void startPaymentWithExtraInfo(string itemId, string cpOrderId, IReadOnlyDictionary<string, string>? extraInfo,
        Action<StartPaymentResult>? success, Action<State>? fail) =>
        startPaymentWithEnvIdAndExtraInfo(itemId, cpOrderId, null, extraInfo, success, fail);

    public void startPaymentWithEnvIdAndExtraInfo(string itemId, string cpOrderId, string? envId, IReadOnlyDictionary<string, string>? extraInfo,
        Action<StartPaymentResult>? success, Action<State>? fail)
    {
        (startPaymentSuccess, startPaymentFail) = (success, fail);
        // The environment id is put in front of the order id only when there is one: envId "s1"
        // with cpOrderId "42" gives "s1", the separator, then "42", while a null or empty envId
        // gives just "42".
        var orderId = string.IsNullOrEmpty(envId) ? cpOrderId : envId + SdkTexts.orderIdSeparator + cpOrderId;
        // A missing map is sent as an empty one, so the bridge gets a map even from the forms that
        // pass null.
        bridge.startPayment(itemId, orderId, extraInfo ?? new Dictionary<string, string>());
    }

    /// <summary>
    /// Uses a separate pair from startPayment, so a pending payment of one kind keeps its callbacks
    /// when the other kind starts.
    /// </summary>
    public void oneStepPay(string itemId, string cpOrderId, Action<StartPaymentResult>? success, Action<State>? fail)
    {
        (oneStepPaySuccess, oneStepPayFail) = (success, fail);
        bridge.oneStepPay(itemId, cpOrderId);
    }

    /// <summary>
    /// The separator is added whatever envId is: "s1" and "42" give "s1", the separator, then "42",
    /// and a null envId counts as empty text, which leaves the separator in front of "42".
    /// </summary>
    public void oneStepPayWithEnvId(string itemId, string cpOrderId, string? envId, Action<StartPaymentResult>? success, Action<State>? fail) =>
        oneStepPay(itemId, (envId ?? "") + SdkTexts.orderIdSeparator + cpOrderId, success, fail);

    /// <summary>
    /// Takes the numeric game order id, not the cpOrderId text given when the payment was started.
    /// No callback is stored, so the caller learns nothing here about the outcome.
    /// </summary>
    public void consumeItem(long gameOrderId) => bridge.consumeItem(gameOrderId);

    public void querySubscriptionAsync(Action<SubscriptionData>? success, Action<State>? fail)
    {
        (querySubscriptionAsyncSuccess, querySubscriptionAsyncFail) = (success, fail);
        bridge.querySubscriptionAsync();
    }

    public void queryOneTimeItemAsync(Action<OneTimeItemList>? success, Action<State>? fail)
    {
        (queryOneTimeItemAsyncSuccess, queryOneTimeItemAsyncFail) = (success, fail);
        bridge.queryOneTimeItemAsync();
    }

    /// <summary>
    /// Leaves the stored restore callbacks as they are, so a pair from an earlier
    /// restorePurchasesWithCallback is still in place during this request.
    /// </summary>
    public void restorePurchases() => bridge.restorePurchases();

    public void restorePurchasesWithCallback(Action<string?>? success, Action<string?>? fail)
    {
        (onRestoreApplePurchasesSuccess, onRestoreApplePurchasesFail) = (success, fail);
        bridge.restorePurchasesWithCallback();
    }

    /// <summary>
    /// Holds one callback at a time: a new one replaces the last, and null removes it.
    /// </summary>
    public void setTransactionStatusListener(Action<State>? callback) => onTransactionStatus = callback;

    public void setIPurchaseItemsListener(IPurchaseItemsListener? purchaseListener) => listener = purchaseListener;
}
