using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>Next-level items. Start-up does not initialise them and nothing changes them: the balance reads 0.</summary>
public sealed class NextLevelResource : ResourceHelper<NextLevelResource>
{
    public override string getStorageName() => "NextLevel";

    public override string getDisplayName() => GameText.get(TextKeys.currencyNextLevel);

    public override void instanceRefreshUi() => UiResourceNextLevel.refreshAll();
}
