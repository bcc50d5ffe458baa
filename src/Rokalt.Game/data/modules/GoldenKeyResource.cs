namespace Rokalt.Game;

/// <summary>The player's golden keys.</summary>
public sealed class GoldenKeyResource : ResourceHelper<GoldenKeyResource>
{
    public override string getStorageName() => "GoldenKey";

    public override string getDisplayName() => "Golden Key";

    public override void instanceRefreshUi() => UiResourceGoldenKey.refreshAll();
}
