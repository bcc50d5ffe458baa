using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's research points (red beans); a new player starts with 100.</summary>
public sealed class RedBeanResource : ResourceHelper<RedBeanResource>
{
    public override string getStorageName() => "RedBean";

    public override string getDisplayName() => GameText.get(TextKeys.currencyRedBean);

    public override int getDefaultValue() => 100;

    public override void instanceRefreshUi() => UiResourceRedBean.refreshAll();
}
