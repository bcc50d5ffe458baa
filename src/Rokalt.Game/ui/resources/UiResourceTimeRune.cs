namespace Rokalt.Game;

/// <summary>The time rune counter.</summary>
public class UiResourceTimeRune : UiResource<UiResourceTimeRune>
{
    protected override long getValue() => TimeRuneResource.value;
}
