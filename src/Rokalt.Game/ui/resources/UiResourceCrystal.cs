using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The crystal counter. Its tap (the lobby's shop page) comes with the lobby's pages.</summary>
public class UiResourceCrystal : UiResourceVisual<UiResourceCrystal>
{
    public override int getAmount() => CrystalResource.value;
}
