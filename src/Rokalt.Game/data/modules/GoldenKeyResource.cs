/*
 * Plugs golden keys into the inherited balance logic, starting at 0 while nothing is stored.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's golden keys.</summary>
public sealed class GoldenKeyResource : ResourceHelper<GoldenKeyResource>
{
    public override string getStorageName() => "GoldenKey";

    public override string getDisplayName() => GameText.get(TextKeys.currencyGoldenKey);

    /// <summary>
    /// Through update, this runs only when willRefreshUi is true.
    /// </summary>
    public override void instanceRefreshUi() => UiResourceGoldenKey.refreshAll();
}
