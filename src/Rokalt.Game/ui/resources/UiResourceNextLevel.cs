/*
 * Supplies the next-level item amount to the base, which displays it.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The next-level item counter.</summary>
public class UiResourceNextLevel : UiResource<UiResourceNextLevel>
{
    public override int getAmount() => NextLevelResource.value;
}
