namespace Rokalt.Game;

/// <summary>The crystal counter.</summary>
public class UiResourceCrystal : UiResource<UiResourceCrystal>
{
    protected override long getValue() => CrystalResource.value;
}
