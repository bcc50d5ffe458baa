namespace Rokalt.Game;

/// <summary>The research point counter.</summary>
public class UiResourceRedBean : UiResource<UiResourceRedBean>
{
    protected override long getValue() => RedBeanResource.value;
}
