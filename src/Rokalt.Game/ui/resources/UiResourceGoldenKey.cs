namespace Rokalt.Game;

/// <summary>The golden key counter.</summary>
public class UiResourceGoldenKey : UiResource<UiResourceGoldenKey>
{
    public override int getAmount() => GoldenKeyResource.value;
}
