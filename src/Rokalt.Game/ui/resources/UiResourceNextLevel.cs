namespace Rokalt.Game;

/// <summary>The next-level item counter.</summary>
public class UiResourceNextLevel : UiResource<UiResourceNextLevel>
{
    protected override long getValue() => NextLevelResource.value;
}
