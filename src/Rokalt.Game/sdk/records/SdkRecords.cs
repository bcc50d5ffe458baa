/*
 * Carries the native layer's answers about start-up, accounts, transfer codes, payments and
 * advertisements into the game as plain objects with public fields. Texts are mostly nullable, and
 * numbers and flags that nothing sets stay 0 and false. Records that hold a list or a nested
 * record implement ISdkRecord: their fillMissing replaces a null container with an empty one, so
 * code running after it needs no null check on the container. InitSuccessResult also converts
 * itself to and from JSON through SdkJson.
 */
namespace Rokalt.Game.Sdk;

// The records of the native layer's messages. Field names are the JSON member names the native layer writes,
// misspellings included (uniqeId); they are the contract and must not be renamed.

/// <summary>The outcome of a failed request or a status report.</summary>
public class State
{
    public int code;
    public string? msg;

    /// <summary>
    /// Declaring the two-argument constructor removes the implicit one, so this keeps creation
    /// without arguments possible.
    /// </summary>
    public State() { }

    public State(int code, string? msg)
    {
        this.code = code;
        this.msg = msg;
    }
}

public class InitSuccessResult
{
    public bool isSuccess;
    public string? msg;

    public string ToJson() => SdkJson.write(this);

    public static InitSuccessResult FromJson(string? text) => SdkJson.read<InitSuccessResult>(text, nameof(InitSuccessResult));
}

/// <summary>
/// Has sessionToken but no gameId, so it cannot stand in for the two login records below.
/// </summary>
public class LoginResult
{
    public long gameAccountId;
    public string? saveGameId;
    public long saveId;
    public string? loginType;
    public string? sessionToken;
    public bool isNew;
}

/// <summary>
/// The fields of LoginResult with gameId in place of sessionToken.
/// </summary>
public class AutoLoginResult
{
    public string? gameId;
    public long gameAccountId;
    public string? saveGameId;
    public long saveId;
    public string? loginType;
    public bool isNew;
}

/// <summary>
/// The fields of AutoLoginResult without isNew, so this answer cannot tell a new account from an
/// old one.
/// </summary>
public class CheckLoginResult
{
    public string? gameId;
    public long gameAccountId;
    public string? saveGameId;
    public long saveId;
    public string? loginType;
}

public class PlatformAccountInfo
{
    public string? platform;
    /// <summary>
    /// Being in the list is not proof of a link, since an entry can carry false here.
    /// </summary>
    public bool hasLinked;
    public string? uniqeId;
    public string? iconUrl;
    public string? nickName;
}

public class UserInfoResult : ISdkRecord
{
    /// <summary>
    /// The null check must come first, because RemoveAll on a null list would throw. Null entries
    /// are dropped and the rest keep their order: [a, null, b] becomes [a, b].
    /// </summary>
    public void fillMissing() { loginInfo ??= new(); loginInfo.RemoveAll(x => x == null); }

    public string? gameId;
    public long gameAccountId;
    public string? saveGameId;
    public long saveId;
    public List<PlatformAccountInfo> loginInfo = new();
}

public class SignOutResult
{
    public int code;
    public string? msg;

    public SignOutResult() { }

    public SignOutResult(int code, string? msg)
    {
        this.code = code;
        this.msg = msg;
    }
}

public class GetBindTransferCodeResult
{
    public string? gameId;
    public long gameAccountId;
}

public class GenerateTransferCodeResult
{
    public string? transferCode;
}

public class BindTransferCodeResult
{
    public string? gameId;
    public long gameAccountId;
}

public class ShopItemResult : ISdkRecord
{
    public void fillMissing() { items ??= new(); items.RemoveAll(x => x == null); }

    public List<ShopItem> items = new();
}

public class StartPaymentResult
{
    public long gameOrderId;
}

public class UnconsumeItem
{
    public long gameOrderId;
    public string? itemId;
    public long createTime;
    public long purchaseTime;
    public int status;
}

public class PurchaseItems : ISdkRecord
{
    /// <summary>
    /// Can be repeated without harm: a second call finds a list without nulls and changes nothing.
    /// </summary>
    public void fillMissing() { unconsumeItems ??= new(); unconsumeItems.RemoveAll(x => x == null); }

    public List<UnconsumeItem> unconsumeItems = new();
}

public class OneTimeItem
{
    public string? itemId;
    public string? productId;
    public long purchaseTime;
}

public class OneTimeItemList : ISdkRecord
{
    public void fillMissing() { oneTimeItems ??= new(); oneTimeItems.RemoveAll(x => x == null); }

    public List<OneTimeItem> oneTimeItems = new();
}

/// <summary>
/// The times and flags are stored as received; leftTime is not computed from expiredTime, nor
/// isSubscribed from isCancel.
/// </summary>
public class SubscriptionItem
{
    public string? originalTransactionId;
    public string? itemId;
    public string? productId;
    public bool isSubscribed;
    public long purchaseTime;
    public long expiredTime;
    public long leftTime;
    public bool isInFree;
    public bool isInIntroductory;
    public bool isCancel;
}

public class SubscriptionData : ISdkRecord
{
    public void fillMissing() { subscriptionItems ??= new(); subscriptionItems.RemoveAll(x => x == null); }

    public List<SubscriptionItem> subscriptionItems = new();
}

/// <summary>Details of an advertisement event.</summary>
public class CallbackInfo
{
    public double revenue;
    public string? network;
    public string? placementId;
    public string? adsourceId;

    public double GetRevenue() => revenue;
    public string? GetNetworkFirmId() => network;
    public string? GetNetworkPlacement() => placementId;
    public string? GetAdSourceId() => adsourceId;
    /// <summary>
    /// Builds a new empty dictionary on each call, so entries a caller adds are not kept.
    /// </summary>
    public Dictionary<string, string> GetAdditionInfo() => new();
}

public class SimpleAdCallbackInfo : ISdkRecord
{
    /// <summary>
    /// A null nested record becomes a blank one, with revenue 0 and null texts, so its getters can
    /// be called.
    /// </summary>
    public void fillMissing() { callbackInfo ??= new(); }

    public string? unitId;
    public CallbackInfo callbackInfo = new();
}

/// <summary>A failed rewarded-video play: its code is text, unlike the other failures.</summary>
public class SimpleAdCallbackFailInfo
{
    public string? unitId;
    public string? code;
    public string? message;
}

public class BexonAdFailedInfo
{
    public string? unitId;
    public int errorCode;
    public string? errorMsg;
}

public class OnlineParamPair
{
    public string? key;
    public string? value;
}

/// <summary>The remote configuration.</summary>
public class OnlineConfigResult : ISdkRecord
{
    /// <summary>
    /// Drops null pairs only: a pair whose key or value is null stays, and so do duplicate keys.
    /// isSuccess is left alone, so a failed answer with null data ends as false with an empty list.
    /// </summary>
    public void fillMissing() { data ??= new(); data.RemoveAll(x => x == null); }

    public bool isSuccess;
    public List<OnlineParamPair> data = new();
}
