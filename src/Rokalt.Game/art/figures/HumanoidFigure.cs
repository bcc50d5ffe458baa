/*
 * Assembles the figure of a walking hero or monster from the look that describes it. The look's
 * build gives a set of pixel sizes; named parts are then hung on one another from the hip
 * outwards, each parent before its children, with sprites from HumanoidParts and WeaponArt.
 * HumanoidAnimations adds the motion last, from the same look and sizes, and the kit's data is the
 * result.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The two-legged rig: hip, legs, torso, head, two arms, a weapon in the front hand, an optional shield or second
/// blade in the back hand, a cape and wings. It faces right; the front arm swings the weapon.
/// </summary>
internal static class HumanoidFigure
{
    /// <summary>Sizes of the rig in logical pixels.</summary>
    internal readonly record struct Body(float legLength, float legWidth, float torsoWidth, float torsoHeight, float armLength, float armWidth, float shoulderX, float headScale);

    public static Body bodyOf(HumanoidLook.Build build) => build switch
    {
        HumanoidLook.Build.Small => new(20, 11, 32, 30, 22, 10, 12, 0.9f),
        HumanoidLook.Build.Big => new(30, 15, 52, 44, 34, 14, 20, 0.95f),
        HumanoidLook.Build.Golem => new(24, 22, 72, 58, 46, 22, 32, 0.62f),
        _ => new(28, 13, 40, 38, 30, 11, 15, 1f),
    };

    public static FigureData build(FigureKit kit, HumanoidLook look)
    {
        var b = bodyOf(look.build);
        var hip = b.legLength;
        kit.shadow(b.torsoWidth * 1.5f + 10);
        kit.part("hip", null, null, 0, hip);
        if (look.cape is { } cape)
            kit.part("cape", HumanoidParts.cape(kit, b, cape), "hip", -4, b.torsoHeight - 4, order: -6);
        if (look.wings)
        {
            kit.part("wingBack", HumanoidParts.wing(kit, "wingBack", look.secondary, 0.85f), "hip", -8, b.torsoHeight * 0.8f, 20, order: -7);
            kit.part("wingFront", HumanoidParts.wing(kit, "wingFront", look.secondary, 1f), "hip", -12, b.torsoHeight * 0.75f, -5, order: -6);
        }
        var leg = HumanoidParts.leg(kit, b, look);
        kit.part("legBack", leg, "hip", -b.torsoWidth * 0.22f, 2, order: -2);
        kit.part("legFront", leg, "hip", b.torsoWidth * 0.22f, 2, order: -1);
        kit.part("torso", HumanoidParts.torso(kit, b, look), "hip", 0, 0);
        kit.part("head", HumanoidParts.head(kit, look), "torso", 2, b.torsoHeight - 4, order: 1, scale: b.headScale);
        var arm = HumanoidParts.arm(kit, b, look);
        var shoulderY = b.torsoHeight - 7;
        kit.part("armBack", arm, "torso", -b.shoulderX, shoulderY, rotation: -8, order: -4);
        // None has to be tested here, because WeaponArt.offhand draws a shield for anything but
        // Dagger. The 8 degrees cancel the back arm's -8, so the item hangs straight at rest.
        if (look.offhand != HumanoidLook.Offhand.None)
            kit.part("offhand", WeaponArt.offhand(kit, look), "armBack", 0, -b.armLength + 2, rotation: 8, order: -3);
        kit.part("armFront", arm, "torso", b.shoulderX, shoulderY, rotation: 10, order: 4);
        // Fists must be skipped, since WeaponArt.weapon would hand them the staff. The rest angle
        // adds to the arm's 10 degrees: a crossbow at -100 ends at -90, level and pointing right.
        // Order 3 stays under the arm's 4, so the hand covers the grip.
        if (look.weapon != HumanoidLook.Weapon.Fists)
            kit.part("weapon", WeaponArt.weapon(kit, look), "armFront", 0, -b.armLength + 2, rotation: WeaponArt.restAngle(look.weapon), order: 3);
        HumanoidAnimations.add(kit, look, b);
        return kit.data;
    }
}
