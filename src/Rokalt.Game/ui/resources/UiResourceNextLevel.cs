namespace Rokalt.Game;

/// <summary>The next-level item counter.</summary>
public class UiResourceNextLevel : UiResource<UiResourceNextLevel>
{
    public override int getAmount() => NextLevelResource.value;
}
