/*
 * Ties one reward to a required wave and a boss id.
 */
namespace Rokalt.Game.Data;

public class WaveRewardAsset
{
    public int requiredWave;
    public int bossId;
    public PackageItem reward = new();
}
