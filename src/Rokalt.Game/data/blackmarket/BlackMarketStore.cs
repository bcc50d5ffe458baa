using System.Text.Json;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// The black market: a lobby shop that shows up every 6 hours for 4 hours with six hero or relic offers priced in
/// diamonds or gold, and 3 paid refreshes per show-up. Offers, bought offers, refreshes left and the last show-up
/// are stored; every write is flushed. Stored offers or a show-up time that cannot be read are replaced by fresh
/// ones, with a warning, never kept.
/// </summary>
public static partial class BlackMarketStore
{
    public const int cycleSeconds = 21_600;
    public const int openSeconds = 14_400;
    public const int refreshCountPerShowUp = 3;
    public const int offerCount = 6;

    // part of the player's saves: never change them
    public const string offersKey = "BlackMarket_Offers";
    public const string purchasedIndexKey = "BlackMarket_PurchasedIndex";
    public const string refreshCountLeftKey = "BlackMarket_RefreshCountLeft";
    public const string lastShowUpTimeKey = "BlackMarket_LastShowUpTime";

    /// <summary>Draws a fresh set of offers, stores it and clears the bought offers.</summary>
    public static void refreshListPackage() => storeFreshOffers();

    static List<BlackMarketPackageItem> storeFreshOffers()
    {
        var offers = generateOffers();
        Prefs.setString(offersKey, Json.serialize(new BlackMarketPackageCache { listPackage = offers }));
        Prefs.save();
        PrefsArrays.SetIntArray(purchasedIndexKey, Array.Empty<int>());
        PrefsArrays.Save();
        return offers;
    }

    /// <summary>
    /// The stored offers. None stored yet draws the first set; a stored text that does not parse as the plain JSON
    /// the game writes, or is not a set of six priced offers, is replaced by a fresh draw, with a warning.
    /// </summary>
    public static List<BlackMarketPackageItem> getListPackageFromCache()
    {
        if (!Prefs.hasKey(offersKey))
        {
            Log.info("the black market has no offers yet; the first set is drawn");
            return storeFreshOffers();
        }
        var text = Prefs.getString(offersKey, "");
        var parsed = Json.tryParse<BlackMarketPackageCache>(text);
        var problem = !parsed.ok ? parsed.error : notPlainJson(text) ?? describeProblem(parsed.value!.listPackage);
        if (problem == null) return parsed.value!.listPackage;
        Log.warning($"the stored black market offers are damaged ({problem}); a fresh set is drawn");
        return storeFreshOffers();
    }

    // the engine's reader forgives comments and trailing commas, which the game never writes: such a text is not its own
    static string? notPlainJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return null;
        }
        catch (JsonException ex)
        {
            return "not plain JSON: " + ex.Message;
        }
    }

    static string? describeProblem(List<BlackMarketPackageItem>? offers)
    {
        if (offers == null) return "no offer list";
        if (offers.Count != offerCount) return $"{offers.Count} offers instead of {offerCount}";
        for (var i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            if (offer == null) return $"offer {i} is missing";
            if (offer.rewardType is not (RewardType.Hero or RewardType.Artifact)) return $"offer {i} gives {(int)offer.rewardType}";
            if (offer.amount <= 0) return $"offer {i} gives {offer.amount} units";
            if (offer.priceCurrency is not (PriceCurrency.Diamond or PriceCurrency.Gold)) return $"offer {i} costs currency {(int)offer.priceCurrency}";
            if (offer.price <= 0) return $"offer {i} costs {offer.price}";
        }
        return null;
    }

    public static List<int> getListPurchasedIndex() => new(PrefsArrays.GetIntArray(purchasedIndexKey));

    public static bool isIndexPurchased(int index) => getListPurchasedIndex().Contains(index);

    /// <summary>Marks an offer as bought (once); an index outside the six offers is refused with a log line.</summary>
    public static void setPurchasedIndex(int index)
    {
        if (index < 0 || index >= offerCount)
        {
            Log.warning($"black market offer {index} does not exist; it is not marked as bought");
            return;
        }
        var list = getListPurchasedIndex();
        CollectionUtils.addUnique(list, index);
        PrefsArrays.SetIntArray(purchasedIndexKey, list.ToArray());
        PrefsArrays.Save();
    }

    /// <summary>The paid refreshes left; a damaged negative entry reads as 0.</summary>
    public static int getRefreshCountLeft() => Math.Max(0, Prefs.getInt(refreshCountLeftKey, 0));

    public static void resetRefreshCountLeft() => storeRefreshCount(refreshCountPerShowUp);

    /// <summary>One paid refresh fewer; with none left the count stays 0 and the call is logged.</summary>
    public static void decreaseRefreshCountLeft()
    {
        var count = getRefreshCountLeft();
        if (count <= 0)
        {
            Log.warning("no black market refresh is left to spend; the count stays 0");
            storeRefreshCount(0);
            return;
        }
        storeRefreshCount(count - 1);
    }

    static void storeRefreshCount(int count)
    {
        Prefs.setInt(refreshCountLeftKey, count);
        Prefs.save();
    }

    /// <summary>A new show-up: the time is stored, a fresh set of offers drawn and the refreshes reset to 3.</summary>
    public static void setLastShowUpTime(DateTime date)
    {
        DateHelper.saveDateTime(lastShowUpTimeKey, date);
        refreshListPackage();
        resetRefreshCountLeft();
    }

    /// <summary>
    /// The last show-up. The first call stamps now as a show-up (with the first offers). A stored text that does not
    /// parse is not kept: with a warning, now becomes a new show-up, as the lobby would start one for a show-up long
    /// past (fresh offers and 3 refreshes).
    /// </summary>
    public static DateTime getLastShowUpTime()
    {
        if (Prefs.hasKey(lastShowUpTimeKey))
        {
            var text = Prefs.getString(lastShowUpTimeKey, "");
            if (DateHelper.tryParseDateTime(text, out var stored)) return stored;
            var shown = text.Length <= 40 ? text : text[..40] + "...";
            Log.warning($"the stored black market show-up '{shown}' does not parse; a new show-up starts now");
        }
        var now = LocalClock.now;
        setLastShowUpTime(now);
        return now;
    }
}
