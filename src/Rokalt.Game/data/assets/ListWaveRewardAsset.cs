namespace Rokalt.Game.Data;

/// <summary>A plain list of wave rewards, serialised inside other assets.</summary>
public class ListWaveRewardAsset
{
    public List<WaveRewardAsset> listAsset = new();
}
