using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>Crystals. Start-up does not initialise them and nothing changes them: the balance reads 0.</summary>
public sealed class CrystalResource : ResourceHelper<CrystalResource>
{
    public override string getStorageName() => "Crystal";

    public override string getDisplayName() => GameText.get(TextKeys.currencyCrystal);

    public override void instanceRefreshUi() => UiResourceCrystal.refreshAll();
}
