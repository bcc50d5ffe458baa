using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

/// <summary>The hero screens of the lobby: a hero's information and its skins.</summary>
public partial class CanvasGlobal
{
    /// <summary>Opens the information of a hero; none (logged) without a hero.</summary>
    public static Popup? showPopupHeroInfo(HeroAsset? heroAsset)
    {
        if (heroAsset == null) return skipped("hero info without a hero");
        HeroPopupTemplates.registerAll();
        var popup = open<PopupHeroInfo>(null, null);
        if (popup == null) return skipped("hero info");
        popup.setData(heroAsset);
        return popup;
    }

    /// <summary>Opens the skins of a hero; none (logged) without a hero.</summary>
    public static Popup? showPopupSelectHeroSkin(HeroAsset? heroAsset)
    {
        if (heroAsset == null) return skipped("hero skins without a hero");
        HeroPopupTemplates.registerAll();
        var popup = open<PopupSelectHeroSkin>(null, null);
        if (popup == null) return skipped("hero skins");
        popup.setData(heroAsset);
        return popup;
    }

    /// <summary>Opens the permanent stat upgrades of the heroes.</summary>
    public static Popup? showPopupUpgradeHero()
    {
        HeroPopupTemplates.registerAll();
        return open<PopupUpgradeHero>(null, null) ?? skipped("hero upgrades");
    }
}
