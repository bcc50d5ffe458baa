namespace Rokalt.Game;

/// <summary>The golden key counter.</summary>
public class UiResourceGoldenKey : UiResource<UiResourceGoldenKey>
{
    protected override long getValue() => GoldenKeyResource.value;
}
