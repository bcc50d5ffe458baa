using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class BlackMarketStore
{
    /// <summary>Diamond prices are 10 x a draw from the grade's range (both ends included).</summary>
    public const int diamondPriceStep = 10;

    /// <summary>Gold prices are 100 x a draw from the grade's range (both ends included).</summary>
    public const int goldPriceStep = 100;

    static readonly RuntimeLocal<WeightedRandomizer<Grade>> rates = new(() =>
    {
        var rate = new WeightedRandomizer<Grade>();
        rate.Add(Grade.Rare, 6f);
        rate.Add(Grade.Epic, 3.2f);
        rate.Add(Grade.Legendary, 0.8f);
        return rate;
    });

    /// <summary>The grade of an offer: Rare 60 %, Epic 32 %, Legendary 8 %.</summary>
    public static WeightedRandomizer<Grade> gradeRate => rates.value;

    /// <summary>The diamond price range of a grade, before the step; grades other than Epic and Legendary price as Rare.</summary>
    public static MinMaxInt getDiamondPriceRange(Grade grade) => grade switch
    {
        Grade.Epic => new MinMaxInt(40, 79),
        Grade.Legendary => new MinMaxInt(140, 209),
        _ => new MinMaxInt(10, 19),
    };

    /// <summary>The gold price range of a grade, before the step; grades other than Epic and Legendary price as Rare.</summary>
    public static MinMaxInt getGoldPriceRange(Grade grade) => grade switch
    {
        Grade.Epic => new MinMaxInt(160, 249),
        Grade.Legendary => new MinMaxInt(400, 799),
        _ => new MinMaxInt(80, 119),
    };

    /// <summary>
    /// Six offers in index order. Each: a float draw (below 0.5 a hero offer, else a relic offer) and a grade draw,
    /// the offer's own draws, then a float draw (below 0.5 diamonds, else gold) and the price draw.
    /// </summary>
    static List<BlackMarketPackageItem> generateOffers()
    {
        var offers = new List<BlackMarketPackageItem>(offerCount);
        for (var i = 0; i < offerCount; i++)
        {
            var isHero = GameRandom.value < 0.5f;
            var grade = gradeRate.getRandomObject();
            var line = isHero ? RewardHelper.getPackageItemHero(grade) : RewardHelper.getPackageItemRelic(grade);
            var offer = BlackMarketPackageItem.fromPackageItem(line);
            if (GameRandom.value < 0.5f)
            {
                offer.priceCurrency = PriceCurrency.Diamond;
                offer.price = diamondPriceStep * getDiamondPriceRange(grade).random();
            }
            else
            {
                offer.priceCurrency = PriceCurrency.Gold;
                offer.price = goldPriceStep * getGoldPriceRange(grade).random();
            }
            offers.Add(offer);
        }
        return offers;
    }
}
