namespace Rokalt.Game.Sdk;

/// <summary>The wrapper's fixed texts: keys and names the native layer and the analytics behind it read.</summary>
public static class SdkTexts
{
    public const string defaultText = "unknown";

    public const string eventNameKey = "event_name";
    public const string eventParamsKey = "event_params";
    public const string eventTagKey = "event_tag";
    public const string callbackIdKey = "callback_id";
    public const string orderIdKey = "order_id";
    public const string productIdKey = "product_id";
    public const string purchaseTokenKey = "purchase_token";
    public const string partnerParameterKey = "partner_parameter";
    public const string callbackParameterKey = "callback_parameter";
    public const string revenueKey = "revenue";
    public const string logsKey = "logs";

    public const string intoGameEvent = "into_game";
    public const string serverIdKey = "server_id";
    public const string serverNameKey = "server_name";
    public const string roleIdKey = "role_id";
    public const string roleNameKey = "role_name";

    public const string paySuccessEvent = "pay_success";
    public const string storeKey = "store";
    public const string transactionKey = "transaction_id";
    public const string priceDateKey = "purchase_date";
    public const string currencyKey = "currency";
    public const string priceTextKey = "price_string";
    public const string priceKey = "price";
    public const string priceDateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Tags whose logs carry a revenue: their price text is sent as a number.</summary>
    public static readonly string[] revenueTags = ["iap_revenue", "ad_revenue", "sub_revenue", "other_revenue"];

    public const string attributionStoreKey = "sdk.attribution";

    /// <summary>The placement of rewarded and interstitial ads; the SDK configuration names the same.</summary>
    public const string adPlacement = "rokalt_main";

    /// <summary>Joins an environment id and a game order id.</summary>
    public const string orderIdSeparator = "|";

    public const string shareSuccessText = "shared";
}
