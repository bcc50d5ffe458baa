namespace Rokalt.Game;

/// <summary>The stamina counter.</summary>
public class UiResourceStamina : UiResource<UiResourceStamina>
{
    protected override long getValue() => Stamina.stamina;
}
