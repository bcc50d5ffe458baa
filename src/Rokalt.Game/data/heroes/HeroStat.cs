namespace Rokalt.Game.Data;

/// <summary>A hero's crit rate and crit damage (fractions) and start coins, for the lobby's hero stat view.</summary>
public sealed class HeroStat
{
    public float critRate;
    public float critDamage;
    public float startCoin;

    public HeroStat(float critRate, float critDamage, float startCoin)
    {
        this.critRate = critRate;
        this.critDamage = critDamage;
        this.startCoin = startCoin;
    }
}
