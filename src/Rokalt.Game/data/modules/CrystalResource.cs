namespace Rokalt.Game;

/// <summary>Crystals. Start-up does not initialise them and nothing changes them: the balance reads 0.</summary>
public sealed class CrystalResource : ResourceHelper<CrystalResource>
{
    public override string getStorageName() => "Crystal";

    public override string getDisplayName() => GameText.get(TextKeys.currencyCrystal);

    public override void instanceRefreshUi() => UiResourceCrystal.refreshAll();
}
