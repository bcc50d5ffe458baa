namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// The hero screens, met in the lobby: the skins and the training are left with the back key, a hero's information by its close
    /// button or the back key, half and half, once their opening has settled.
    /// </summary>
    bool answerHeroes()
    {
        if (shown<PopupSelectHeroSkin>() is { isAnimating: false }) return backKey("hero skins: back");
        if (shown<PopupUpgradeHero>() is { isAnimating: false }) return backKey("hero training: back");
        if (shown<PopupHeroInfo>() is { isAnimating: false } info)
            return choices.value() < 0.5
                ? press(info.sceneObject.find(HeroPopupTemplates.closeButtonName)?.getComponent<Button>(), "hero info: close")
                : backKey("hero info: back");
        return false;
    }
}
