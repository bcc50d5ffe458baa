namespace Rokalt.Game;

/// <summary>The research point counter.</summary>
public class UiResourceRedBean : UiResource<UiResourceRedBean>
{
    public override int getAmount() => RedBeanResource.value;
}
