/*
 * Turns an enemy id into a finished figure. build makes a fresh FigureKit, named after the id and
 * scaled by sizeOf, and the switch hands it to a figure builder with colours and looks. An id
 * without a case goes to derived, which hashes it into a body and a colour. GameFigures publishes
 * the id lists and caches the figures by id. Two threads may build the same id at once and one
 * result is dropped, so build must depend on nothing but the id.
 */
using Rokalt.Engine;
using W = Rokalt.Game.Art.HumanoidLook.Weapon;
using H = Rokalt.Game.Art.HumanoidLook.Headgear;
using F = Rokalt.Game.Art.HumanoidLook.Face;
using Bd = Rokalt.Game.Art.HumanoidLook.Build;

namespace Rokalt.Game.Art;

/// <summary>
/// Which monster each enemy id is: sixteen normal ones, six elites (larger, with a mark of rank) and four bosses
/// (twice the size, each a body of its own). Other ids take a normal monster by their number, recoloured.
/// </summary>
internal static class EnemyRoster
{
    /// <summary>
    /// The second argument of Range is a count, so these are 1 to 16, and the next two lists 101 to
    /// 106 and 1001 to 1004. An id listed here needs its own case in build, or it gets a derived
    /// figure.
    /// </summary>
    public static readonly IReadOnlyList<int> normalIds = Enumerable.Range(1, 16).ToArray();
    public static readonly IReadOnlyList<int> eliteIds = Enumerable.Range(101, 6).ToArray();
    public static readonly IReadOnlyList<int> bossIds = Enumerable.Range(1001, 4).ToArray();

    /// <summary>
    /// The tiers are wider than the lists: 1001 and up is a boss, 101 to 1000 an elite, and the
    /// rest, zero and negative ids included, is normal.
    /// </summary>
    public static bool isBoss(int id) => id >= 1001;
    public static bool isElite(int id) => id >= 101 && id < 1001;

    /// <summary>
    /// FigureKit multiplies its logical pixels by this factor, so 100 pixels become 1 unit for a
    /// normal enemy, 1.3 for an elite and 2 for a boss.
    /// </summary>
    public static float sizeOf(int id) => isBoss(id) ? 2f : isElite(id) ? 1.3f : 1f;

    static readonly Color goblinGreen = new(0.52f, 0.78f, 0.32f);
    static readonly Color orcGreen = new(0.46f, 0.62f, 0.38f);
    static readonly Color zombieGreen = new(0.64f, 0.8f, 0.6f);
    static readonly Color demonRed = new(0.86f, 0.28f, 0.3f);
    static readonly Color wolfGrey = new(0.6f, 0.62f, 0.72f);
    static readonly Color boarBrown = new(0.62f, 0.42f, 0.3f);
    static readonly Color spiderBlack = new(0.3f, 0.26f, 0.38f);

    public static FigureData build(int id)
    {
        var kit = new FigureKit(FormattableString.Invariant($"enemy {id}"), sizeOf(id));
        switch (id)
        {
            case 1: return BlobFigure.build(kit, BlobFigure.Kind.Slime, GamePalette.leaf);
            case 2: return FlyerFigure.build(kit, FlyerFigure.Kind.Bat, GamePalette.night, GamePalette.buttonYellow);
            case 3: return HumanoidFigure.build(kit, new() { face = F.Goblin, build = Bd.Small, skin = goblinGreen, primary = GamePalette.wood, secondary = GamePalette.dark(GamePalette.wood, 0.3f), weapon = W.Club, headgear = H.None });
            case 4: return BlobFigure.build(kit, BlobFigure.Kind.Mushroom, GamePalette.buttonRed);
            case 5: return HumanoidFigure.build(kit, new() { face = F.Skull, skin = GamePalette.bone, secondary = GamePalette.night, weapon = W.Sword, headgear = H.None, magic = GamePalette.glowBad });
            case 6: return BeastFigure.build(kit, BeastFigure.Kind.Wolf, wolfGrey, GamePalette.buttonYellow);
            case 7: return BlobFigure.build(kit, BlobFigure.Kind.Slime, GamePalette.buttonBlue);
            case 8: return FlyerFigure.build(kit, FlyerFigure.Kind.Bee, GamePalette.buttonYellow, GamePalette.buttonRed);
            case 9: return HumanoidFigure.build(kit, new() { face = F.Orc, build = Bd.Big, skin = orcGreen, primary = GamePalette.dark(GamePalette.wood, 0.1f), secondary = GamePalette.night, weapon = W.Axe, headgear = H.None, armor = true, metal = GamePalette.stone });
            case 10: return BlobFigure.build(kit, BlobFigure.Kind.Ghost, GamePalette.light(GamePalette.ice, 0.4f));
            case 11: return BeastFigure.build(kit, BeastFigure.Kind.Boar, boarBrown, GamePalette.buttonRed);
            case 12: return HumanoidFigure.build(kit, new() { face = F.Golem, build = Bd.Golem, primary = GamePalette.stone, weapon = W.Fists, headgear = H.None, magic = GamePalette.time });
            case 13: return HumanoidFigure.build(kit, new() { face = F.Demon, build = Bd.Small, skin = demonRed, primary = GamePalette.night, secondary = GamePalette.outline, weapon = W.Trident, headgear = H.Horns, wings = true, magic = GamePalette.buttonYellow });
            case 14: return BeastFigure.build(kit, BeastFigure.Kind.Spider, spiderBlack, GamePalette.glowBad);
            case 15: return HumanoidFigure.build(kit, new() { face = F.Zombie, skin = zombieGreen, primary = GamePalette.dark(GamePalette.buttonBlue, 0.35f), secondary = GamePalette.wood, weapon = W.Fists, headgear = H.None });
            case 16: return BlobFigure.build(kit, BlobFigure.Kind.Magma, GamePalette.fire);

            // For the elites a case chooses the body and the mark of rank, while the 1.3 scale is
            // already in the kit. The slime can wear the crown because its kind has no top piece
            // of its own.
            case 101: return BlobFigure.build(kit, BlobFigure.Kind.Slime, GamePalette.pink, crown: true);
            case 102: return FlyerFigure.build(kit, FlyerFigure.Kind.Bat, GamePalette.eventElite, GamePalette.glowBad, fangs: true);
            case 103: return HumanoidFigure.build(kit, new() { face = F.Goblin, build = Bd.Small, skin = goblinGreen, primary = GamePalette.eventElite, secondary = GamePalette.wood, weapon = W.Staff, headgear = H.Feathers, robe = true, magic = GamePalette.poison });
            case 104: return BeastFigure.build(kit, BeastFigure.Kind.Wolf, GamePalette.night, GamePalette.glowBad);
            case 105: return HumanoidFigure.build(kit, new() { face = F.Skull, skin = GamePalette.bone, primary = GamePalette.night, secondary = GamePalette.eventBoss, metal = GamePalette.dark(GamePalette.steel, 0.35f), weapon = W.Greatsword, headgear = H.HornedHelm, offhand = HumanoidLook.Offhand.Shield, armor = true, magic = GamePalette.glowBad, cape = GamePalette.eventBoss });
            case 106: return HumanoidFigure.build(kit, new() { face = F.Golem, build = Bd.Golem, primary = GamePalette.rune, weapon = W.Fists, headgear = H.None, magic = GamePalette.pink });

            case 1001: return HumanoidFigure.build(kit, new() { face = F.Goblin, build = Bd.Big, skin = goblinGreen, primary = GamePalette.buttonRed, secondary = GamePalette.wood, weapon = W.Club, headgear = H.Crown, cape = GamePalette.eventElite, armor = true, metal = GamePalette.gold });
            case 1002: return HumanoidFigure.build(kit, new() { face = F.Golem, build = Bd.Golem, primary = GamePalette.dark(GamePalette.stone, 0.2f), weapon = W.Fists, headgear = H.Crown, magic = GamePalette.fire });
            case 1003: return BeastFigure.build(kit, BeastFigure.Kind.Dragon, GamePalette.eventBattle, GamePalette.buttonYellow);
            case 1004: return HumanoidFigure.build(kit, new() { face = F.Demon, build = Bd.Big, skin = demonRed, primary = GamePalette.outline, secondary = GamePalette.eventBoss, metal = GamePalette.dark(GamePalette.steel, 0.4f), weapon = W.Scythe, headgear = H.Horns, wings = true, cape = GamePalette.eventBoss, armor = true, magic = GamePalette.fire });
        }
        // Reached by ids such as 0, 17 or 107. The kit keeps its size, so 107 stands at elite
        // scale even with a normal monster's body.
        return derived(id, kit);
    }

    /// <summary>An unknown id: a normal monster by its number with a colour from it.</summary>
    static FigureData derived(int id, FigureKit kit)
    {
        // The cast admits negative ids and the unsigned product wraps around in C#'s default
        // unchecked arithmetic. The shift then folds high bits into the low ones that the
        // remainders use. There is no random input, so an id looks the same on each run.
        var h = (uint)id * 2246822519u;
        h ^= h >> 15;
        var colors = new[] { GamePalette.leaf, GamePalette.buttonBlue, GamePalette.pink, GamePalette.fire, GamePalette.rune, GamePalette.time };
        // h is unsigned, so the index can't be negative. For id 17 h is 3836328119, which leaves 5
        // when divided by 6: the colour time. Adding a colour changes the divisor and so recolours
        // existing ids.
        var col = colors[h % colors.Length];
        // The shift matters because 3 divides 6: without it the colour index alone would fix the
        // body. Id 17 gives 14985656 % 3 = 2, a small goblin.
        return ((h >> 8) % 3) switch
        {
            0 => BlobFigure.build(kit, BlobFigure.Kind.Slime, col),
            1 => FlyerFigure.build(kit, FlyerFigure.Kind.Bat, col, GamePalette.buttonYellow),
            _ => HumanoidFigure.build(kit, new() { face = F.Goblin, build = Bd.Small, skin = col, primary = GamePalette.wood, weapon = W.Club, headgear = H.None }),
        };
    }
}
