/*
 * Gives fates a type of their own while taking all data from WaveBonusAsset.
 */
namespace Rokalt.Game.Data;

public class FateAsset : WaveBonusAsset
{
}
