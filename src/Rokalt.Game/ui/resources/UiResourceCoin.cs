namespace Rokalt.Game;

/// <summary>The gold counter.</summary>
public class UiResourceCoin : UiResource<UiResourceCoin>
{
    protected override long getValue() => CoinResource.value;
}
