/*
 * Turns a hero id into a complete HumanoidLook: ids 1 to 16 have hand-set looks, and any other id,
 * zero and negatives included, is hashed into picks from the fixed tables further down. The skin
 * overload starts from that same look and swaps only clothing colours, so the figure stays
 * recognisable. Nothing is cached: a look is built anew on each call, even when colorOf needs just
 * one colour of it.
 */
using Rokalt.Engine;
using W = Rokalt.Game.Art.HumanoidLook.Weapon;
using H = Rokalt.Game.Art.HumanoidLook.Headgear;

namespace Rokalt.Game.Art;

/// <summary>The sixteen heroes, each with its own colour and weapon; any other id gets a look drawn from its number.</summary>
internal static class HeroLooks
{
    /// <summary>
    /// Goes with the numbered arms of the switch below. Raising it alone adds no hero: id 17 would
    /// still end up in derived.
    /// </summary>
    public const int count = 16;

    /// <summary>
    /// An arm sets only some properties and leaves the others at HumanoidLook's own defaults, so
    /// changing a default there also changes the heroes that don't set it.
    /// </summary>
    public static HumanoidLook of(int id) => id switch
    {
        1 => new() { primary = GamePalette.buttonBlue, weapon = W.Sword, headgear = H.Helmet, offhand = HumanoidLook.Offhand.Shield, armor = true, cape = GamePalette.buttonRed },
        2 => new() { primary = GamePalette.leaf, secondary = GamePalette.wood, weapon = W.Bow, headgear = H.Hood, hair = GamePalette.gold },
        3 => new() { primary = GamePalette.rune, secondary = GamePalette.night, weapon = W.Staff, headgear = H.WizardHat, robe = true, magic = GamePalette.diamond, hair = GamePalette.bone },
        4 => new() { skin = GamePalette.skinTan, primary = GamePalette.buttonRed, secondary = GamePalette.wood, weapon = W.Axe, headgear = H.Bandana, hair = GamePalette.fire },
        5 => new() { primary = GamePalette.time, weapon = W.Spear, headgear = H.WingedHelm, armor = true },
        6 => new() { skin = GamePalette.skinTan, primary = GamePalette.fire, secondary = GamePalette.buttonYellow, weapon = W.Fists, headgear = H.Bandana, hair = GamePalette.outline },
        7 => new() { primary = GamePalette.night, secondary = GamePalette.outline, weapon = W.Dagger, offhand = HumanoidLook.Offhand.Dagger, headgear = H.Hood, accent = GamePalette.eventElite },
        8 => new() { primary = GamePalette.white, secondary = GamePalette.buttonBlue, metal = GamePalette.gold, weapon = W.Hammer, headgear = H.Helmet, offhand = HumanoidLook.Offhand.Shield, armor = true, cape = GamePalette.buttonBlue },
        9 => new() { primary = GamePalette.eventBattle, secondary = GamePalette.outline, weapon = W.Katana, headgear = H.Kabuto, armor = true, hair = GamePalette.outline },
        10 => new() { primary = GamePalette.white, secondary = GamePalette.gold, weapon = W.Wand, headgear = H.Halo, robe = true, hair = GamePalette.buttonYellow, magic = GamePalette.pink },
        11 => new() { skin = GamePalette.skinTan, primary = GamePalette.night, secondary = GamePalette.white, weapon = W.Cutlass, headgear = H.Tricorn, hair = GamePalette.outline },
        12 => new() { primary = GamePalette.time, secondary = GamePalette.white, weapon = W.Staff, headgear = H.Hood, robe = true, magic = GamePalette.ice, hair = GamePalette.white },
        13 => new() { primary = GamePalette.wood, secondary = GamePalette.leaf, weapon = W.Crossbow, headgear = H.Bandana, hair = GamePalette.fire },
        14 => new() { skin = GamePalette.bone, primary = GamePalette.poison, secondary = GamePalette.outline, weapon = W.Scythe, headgear = H.Hood, robe = true, magic = GamePalette.poison },
        15 => new() { primary = GamePalette.steel, secondary = GamePalette.buttonBlue, weapon = W.Spear, headgear = H.WingedHelm, offhand = HumanoidLook.Offhand.Shield, armor = true, hair = GamePalette.buttonYellow },
        16 => new() { primary = GamePalette.fire, secondary = GamePalette.eventBoss, metal = GamePalette.dark(GamePalette.fire, 0.2f), weapon = W.Greatsword, headgear = H.HornedHelm, armor = true, cape = GamePalette.eventBoss },
        _ => derived(id),
    };

    /// <summary>The skin every hero wears until another is picked.</summary>
    public const int defaultSkin = 1;

    // the clothes of skins 2, 3 ...: a gilded suit, then a jewel-toned one, the same for every hero
    static readonly (Color primary, Color secondary, Color metal)[] skinColours =
    [
        (GamePalette.gold, GamePalette.wood, GamePalette.buttonYellow),
        (GamePalette.diamond, GamePalette.rune, GamePalette.pink),
        (GamePalette.leaf, GamePalette.night, GamePalette.gold),
    ];

    /// <summary>The hero's look in a skin: the same figure and weapon with the skin's clothes; skin 1 (or below) is the hero's own.</summary>
    public static HumanoidLook of(int id, int skinId)
    {
        var look = of(id);
        if (skinId <= defaultSkin) return look;
        // The guard above leaves skinId at 2 or more, so the index cannot be negative. It wraps
        // after three skins: 2 gives 0, 3 gives 1, 4 gives 2 and 5 gives 0 again.
        var (primary, secondary, metal) = skinColours[(skinId - 2) % skinColours.Length];
        // A hero without a cape stays without one. Hero 1 in skin 2 turns gold with a
        // wood-coloured cape, while skin tone, hair, accent and magic keep their own colours.
        return look with { primary = primary, secondary = secondary, metal = metal, cape = look.cape == null ? null : secondary };
    }

    /// <summary>The colour a hero is known by (its token rim, its tunic).</summary>
    public static Color colorOf(int id) => of(id).primary;

    /// <summary>
    /// Order and length of these four tables are part of the result: adding or moving an entry
    /// changes the looks of ids outside 1 to 16, because the hash picks by remainder.
    /// </summary>
    static readonly Color[] hues = [GamePalette.buttonBlue, GamePalette.leaf, GamePalette.rune, GamePalette.buttonRed, GamePalette.time, GamePalette.fire, GamePalette.pink, GamePalette.gold];
    static readonly W[] weapons = [W.Sword, W.Axe, W.Spear, W.Bow, W.Staff, W.Hammer, W.Dagger, W.Katana, W.Cutlass, W.Wand];
    static readonly H[] hats = [H.Hair, H.Helmet, H.Hood, H.Bandana, H.WizardHat, H.Tricorn, H.LongHair];
    static readonly Color[] skins = [GamePalette.skinLight, GamePalette.skinTan, GamePalette.skinDark];

    /// <summary>The same id always gets the same look (a hash of the id, no generator state).</summary>
    static HumanoidLook derived(int id)
    {
        // The product may overflow and wrap, which does no harm to a hash. For id 0 it stays 0, so
        // each pick yields index 0: a blue, light-skinned figure with sword, armour and shield.
        var h = (uint)id * 2654435761u;
        // Each call changes h and returns an index from 0 to n - 1, so a pick depends on the ones
        // made before it; n must not be zero.
        int pick(int n) { h ^= h >> 13; h *= 0x5bd1e995u; h ^= h >> 15; return (int)(h % (uint)n); }
        // The weapon is drawn first because robe and offhand depend on it. The initialisers below
        // run from top to bottom, so their order matters too; the shield pick, made only for
        // swords and hammers, comes last and so disturbs no other.
        var weapon = weapons[pick(weapons.Length)];
        return new HumanoidLook
        {
            primary = hues[pick(hues.Length)],
            secondary = hues[pick(hues.Length)],
            skin = skins[pick(skins.Length)],
            hair = hues[pick(hues.Length)],
            weapon = weapon,
            headgear = hats[pick(hats.Length)],
            armor = pick(2) == 0,
            robe = weapon is W.Staff or W.Wand,
            offhand = weapon is W.Sword or W.Hammer && pick(2) == 0 ? HumanoidLook.Offhand.Shield : HumanoidLook.Offhand.None,
        };
    }
}
