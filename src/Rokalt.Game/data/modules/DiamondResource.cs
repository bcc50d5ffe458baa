/*
 * Plugs diamonds into the inherited balance logic; with no default overridden, a new player holds
 * 0.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's diamonds.</summary>
public sealed class DiamondResource : ResourceHelper<DiamondResource>
{
    public override string getStorageName() => "Diamond";

    public override string getDisplayName() => GameText.get(TextKeys.currencyDiamond);

    /// <summary>
    /// A successful tryToConsume calls this; setValue does not.
    /// </summary>
    public override void instanceRefreshUi() => UiResourceDiamond.refreshAll();
}
