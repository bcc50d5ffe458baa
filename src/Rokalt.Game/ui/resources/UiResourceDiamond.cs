namespace Rokalt.Game;

/// <summary>The diamond counter.</summary>
public class UiResourceDiamond : UiResource<UiResourceDiamond>
{
    protected override long getValue() => DiamondResource.value;
}
