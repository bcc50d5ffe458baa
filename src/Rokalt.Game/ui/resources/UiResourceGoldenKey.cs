/*
 * Supplies the golden key amount; a tap keeps the base's empty action.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The golden key counter.</summary>
public class UiResourceGoldenKey : UiResource<UiResourceGoldenKey>
{
    public override int getAmount() => GoldenKeyResource.value;
}
