using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>Undos. Start-up does not initialise them and nothing changes them: the balance reads 0.</summary>
public sealed class UndoResource : ResourceHelper<UndoResource>
{
    public override string getStorageName() => "Undo";

    public override string getDisplayName() => GameText.get(TextKeys.currencyUndo);

    public override void instanceRefreshUi() => UiResourceUndo.refreshAll();
}
