using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>How one hero stat grows with its upgrade level, and what each level costs.</summary>
public class HeroUpgradeAsset
{
    public ValueIncrement benefitValue = new();
    public ValueIncrement priceValue = new();
}
