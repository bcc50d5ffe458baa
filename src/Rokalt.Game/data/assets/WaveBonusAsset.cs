namespace Rokalt.Game;

/// <summary>The authored table of one wave bonus, compared by identity. Its fields arrive with the data assets.</summary>
public class WaveBonusAsset
{
}
