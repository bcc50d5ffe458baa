/*
 * Plugs gold into the inherited balance logic, which starts a new player at 0.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's gold coins.</summary>
public sealed class CoinResource : ResourceHelper<CoinResource>
{
    /// <summary>
    /// Completes the save key as "ResourceHelper_Gold".
    /// </summary>
    public override string getStorageName() => "Gold";

    public override string getDisplayName() => GameText.get(TextKeys.currencyGold);

    public override void instanceRefreshUi() => UiResourceCoin.refreshAll();
}
