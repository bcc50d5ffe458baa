namespace Rokalt.Game.Tests.RunEvents.BlackMarket;

/// <summary>
/// One booster asset per booster: every one priced 10 without a limit, bought up at 99, except the commons
/// (PotionRecharge 6 + 2 a purchase, PotionCapacity 10 + 5 up to 3, PotionRecovery 8 + 4 up to 5).
/// </summary>
public static class TestBoosters
{
    public static void addAll(PersistenceAsset data)
    {
        foreach (var type in Enum.GetValues<BoosterType>()) data.listBoosterAsset.Add(booster(type, 10, 0, false, 99));
        set(data, BoosterType.PotionRecharge, 6, 2, false, 99);
        set(data, BoosterType.PotionCapacity, 10, 5, true, 3);
        set(data, BoosterType.PotionRecovery, 8, 4, true, 5);
    }

    public static BoosterAsset booster(BoosterType type, float price, float step, bool limited, int limit) => new()
    {
        boosterType = type,
        textName = type.ToString(),
        formation = new StringFormation { content = $"What {type} does." },
        priceIncrement = new ValueIncrement { value = price, incrementValue = step, incrementInterval = 1 },
        isPurchaseLimit = limited,
        amountLimit = limit,
    };

    /// <summary>Replaces the asset of <paramref name="type"/> in the master list.</summary>
    public static BoosterAsset set(PersistenceAsset data, BoosterType type, float price, float step, bool limited, int limit)
    {
        var asset = booster(type, price, step, limited, limit);
        data.listBoosterAsset[data.listBoosterAsset.FindIndex(b => b.boosterType == type)] = asset;
        return asset;
    }

    /// <summary>What the purchases in <paramref name="order"/> cost after <paramref name="boughtBefore"/>, at the market's 1.2.</summary>
    public static int cost(IEnumerable<BoosterType> order, Func<BoosterType, int> boughtBefore)
    {
        var counts = new Dictionary<BoosterType, int>();
        var total = 0;
        foreach (var type in order)
        {
            var n = counts.GetValueOrDefault(type, boughtBefore(type));
            Assert.True(ILvBlackMarketIngame.tryGetPrice(BoosterCatalog.getBoosterAsset(type)!.priceIncrement, n, PopupBlackMarketIngame.priceMultiplier, out var price));
            total += price;
            counts[type] = n + 1;
        }
        return total;
    }
}
