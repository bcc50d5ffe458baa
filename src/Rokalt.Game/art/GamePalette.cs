using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Art;

/// <summary>
/// The one palette every sprite and figure is drawn from, so icons, boards and characters read as one game.
/// Each hue has a base tone; <see cref="light"/> and <see cref="dark"/> give its highlight and shade the same way
/// everywhere.
/// </summary>
public static class GamePalette
{
    static Color hex(uint rgb, float a = 1f) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, a);

    // ink and light
    public static readonly Color outline = hex(0x2A2238);
    public static readonly Color shadow = hex(0x140C1E, 0.38f);
    public static readonly Color gloss = hex(0xFFFFFF, 0.42f);
    public static readonly Color white = hex(0xFFFFFF);
    public static readonly Color text = hex(0xFFFFFF);
    public static readonly Color textDark = hex(0x3A2E4A);

    // UI surfaces
    public static readonly Color panel = hex(0xFBF1DE);
    public static readonly Color panelEdge = hex(0xD8B98C);
    public static readonly Color panelDark = hex(0x3B3355);
    public static readonly Color panelDarkEdge = hex(0x5A4F7A);
    public static readonly Color popupHeader = hex(0x5B7CE8);
    public static readonly Color barBack = hex(0x463D5E);
    public static readonly Color lockGrey = hex(0x8E8AA0);
    public static readonly Color selection = hex(0x7CF0FF);

    // button faces
    public static readonly Color buttonGray = hex(0x9A98A8);
    public static readonly Color buttonBlue = hex(0x4A9BF2);
    public static readonly Color buttonGreen = hex(0x5CCB4E);
    public static readonly Color buttonRed = hex(0xEE5446);
    public static readonly Color buttonYellow = hex(0xFFC233);

    // currencies and materials
    public static readonly Color gold = hex(0xFFC93C);
    public static readonly Color goldDeep = hex(0xE08A1E);
    public static readonly Color diamond = hex(0x5CD8F7);
    public static readonly Color diamondDeep = hex(0x2F86E6);
    public static readonly Color stamina = hex(0x8FE04A);
    public static readonly Color rune = hex(0xA066F0);
    public static readonly Color bean = hex(0xE8474F);
    public static readonly Color soul = hex(0x9B6CF5);
    public static readonly Color time = hex(0x43D3E0);
    public static readonly Color steel = hex(0xC9D3E2);
    public static readonly Color wood = hex(0xB77A45);
    public static readonly Color leaf = hex(0x58C25A);
    public static readonly Color stone = hex(0x9C98A8);
    public static readonly Color paper = hex(0xF4E2BE);
    public static readonly Color fire = hex(0xFF7A2E);
    public static readonly Color ice = hex(0x9EE8FF);
    public static readonly Color poison = hex(0x8ED34A);
    public static readonly Color bone = hex(0xEFE6D2);
    public static readonly Color pink = hex(0xFF8FB8);
    public static readonly Color night = hex(0x3E3A66);

    // board
    public static readonly Color tileTop = hex(0xF6EBD3);
    public static readonly Color tileSide = hex(0xC9A87A);
    public static readonly Color plotGrass = hex(0x8BD36A);
    public static readonly Color plotDirt = hex(0xC99A6A);
    public static readonly Color roof = hex(0xE8574A);
    public static readonly Color wall = hex(0xFFF2DA);
    public static readonly Color glowGood = hex(0xFFD84A);
    public static readonly Color glowBad = hex(0xFF4A4A);
    public static readonly Color eventGood = hex(0x4FC16B);
    public static readonly Color eventLuck = hex(0xFFB72E);
    public static readonly Color eventBad = hex(0x7E6A9E);
    public static readonly Color eventBattle = hex(0xE2483F);
    public static readonly Color eventElite = hex(0xA14FE0);
    public static readonly Color eventBoss = hex(0x8E1F2E);
    public static readonly Color eventShop = hex(0x4A8FE8);
    public static readonly Color boardBackground = hex(0x182C38);
    public static readonly Color felt = hex(0x3E7C68);
    public static readonly Color feltEdge = hex(0x285C4E);
    public static readonly Color feltLine = hex(0x76B096);

    /// <summary>The colour of each side of the ring (bottom, left, top, right): a tile's base and a corner's face.</summary>
    public static readonly IReadOnlyList<Color> ringSides = [hex(0x40AAA8), hex(0xEC7A62), hex(0x8C76D6), hex(0xECAA40)];

    // screens and their popups: the loading screen, the lobby, dialogs and windows over the run
    public static readonly Color screenTop = hex(0x20263A);
    public static readonly Color screenBottom = hex(0x0B0D15);
    public static readonly Color screenPanel = hex(0x080A12, 190 / 255f);
    public static readonly Color screenText = hex(0xF4F6FC);
    public static readonly Color screenTextMuted = hex(0x8C96B2);
    public static readonly Color accent = hex(0xFFC440);
    public static readonly Color loadingBack = hex(0x242A3E);
    public static readonly Color loadingFill = hex(0xFFB02E);
    public static readonly Color play = hex(0x40C878);
    public static readonly Color playBase = hex(0x1E7848);
    public static readonly Color back = hex(0x5468A8);
    public static readonly Color backBase = hex(0x2C3868);
    public static readonly Color overlay = hex(0x040509);
    public static readonly Color windowTop = hex(0x343C5C);
    public static readonly Color windowBottom = hex(0x1E2338);
    public static readonly Color windowRim = hex(0x7684BA);
    public static readonly Color divider = hex(0x7684BA, 150 / 255f);

    // skin tones for figures
    public static readonly Color skinLight = hex(0xFFD9B8);
    public static readonly Color skinTan = hex(0xE8B48A);
    public static readonly Color skinDark = hex(0xA8704C);

    /// <summary>The colour of a hero, relic or reward grade.</summary>
    public static Color grade(Grade grade) => grade switch
    {
        Grade.Common => hex(0xB9C2D0),
        Grade.Rare => hex(0x4CC46A),
        Grade.Epic => hex(0x4F8DF5),
        Grade.Legendary => hex(0xFFC13A),
        _ => hex(0x8C8898),
    };

    public static Color equipment(EquipmentGrade grade) => grade switch
    {
        EquipmentGrade.White => hex(0xE6E9F0),
        EquipmentGrade.Green => hex(0x4CC46A),
        EquipmentGrade.Blue => hex(0x4F8DF5),
        EquipmentGrade.Purple => hex(0xA862EA),
        EquipmentGrade.Red => hex(0xF0524F),
        EquipmentGrade.Cyan => hex(0x3FD6E0),
        _ => hex(0x8C8898),
    };

    /// <summary>A lighter tone of <paramref name="c"/> (towards white), for the lit side of a shape.</summary>
    public static Color light(Color c, float amount = 0.35f) => Color.lerp(c, white, amount).withAlpha(c.a);

    /// <summary>A darker tone of <paramref name="c"/> (towards the outline ink), for the shaded side of a shape.</summary>
    public static Color dark(Color c, float amount = 0.3f) => Color.lerp(c, outline, amount).withAlpha(c.a);
}
