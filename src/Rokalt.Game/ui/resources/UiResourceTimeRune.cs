/*
 * Supplies the time rune amount; showing and shortening stay in the base.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The time rune counter.</summary>
public class UiResourceTimeRune : UiResource<UiResourceTimeRune>
{
    public override int getAmount() => TimeRuneResource.value;
}
