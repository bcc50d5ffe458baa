/*
 * Gives the generic resource base the time rune's storage name, looked-up label and counter
 * refresh; unlike dungeon tickets, it supplies no timer id.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's time runes.</summary>
public sealed class TimeRuneResource : ResourceHelper<TimeRuneResource>
{
    public override string getStorageName() => "TimeRune";

    public override string getDisplayName() => GameText.get(TextKeys.currencyTimeRune);

    public override void instanceRefreshUi() => UiResourceTimeRune.refreshAll();
}
