/*
 * Supplies the research point amount that the base reads at each refresh.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The research point counter.</summary>
public class UiResourceRedBean : UiResource<UiResourceRedBean>
{
    public override int getAmount() => RedBeanResource.value;
}
