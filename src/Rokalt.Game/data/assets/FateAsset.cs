namespace Rokalt.Game;

public class FateAsset : WaveBonusAsset
{
}
