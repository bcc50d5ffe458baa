namespace Rokalt.Game;

public class WaveRewardAsset
{
    public int requiredWave;
    public int bossId;
    public PackageItem reward = new();
}
