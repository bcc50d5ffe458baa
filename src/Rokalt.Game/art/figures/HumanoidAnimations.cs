/*
 * Builds the keyframe animations of one figure through its FigureKit: idle, move, two attacks
 * chosen by look.style, skill and hit. A key starts with its time, followed by an angle, a scale
 * or an x and y offset, where positive y lifts the figure. Apart from move, the animations start
 * and end in the rest pose, so they can follow one another without a jump. The rig's parts must be
 * on the kit beforehand, because tracks for cape, wings and weapon are added only when the part is
 * found.
 */
using Rokalt.Engine;
using S = Rokalt.Game.Art.HumanoidLook.Style;

namespace Rokalt.Game.Art;

/// <summary>
/// The two-legged rig's animations: idle and move loops, two attacks by weapon style, a leaping skill and a hit.
/// Angles add to the rest pose, counter-clockwise; the figure faces right, so a positive arm turn swings forward.
/// </summary>
internal static class HumanoidAnimations
{
    public static void add(FigureKit kit, HumanoidLook look, HumanoidFigure.Body b)
    {
        // Hip, torso, head, arms, legs and shadow are used without this test, so the rig is
        // expected to have them. Finding wingFront stands for both wings: such a rig needs
        // wingBack too.
        var has = (string part) => kit.data.indexOf(part) >= 0;
        var big = look.build == HumanoidLook.Build.Golem;

        // The tracks peak at 0.6 and are back at their first value at 1.2, which closes the loop.
        // The hip sinks as the torso gets wider and flatter, so the figure seems to breathe.
        var idle = kit.anim(FigureNames.idle, 1.2f)
            .position("hip", kit.px((0, 0, 0), (0.6f, 0, -1.5f), (1.2f, 0, 0)))
            .scale("torso", (0, Vector2.One), (0.6f, new Vector2(1.02f, 0.98f)), (1.2f, Vector2.One))
            .rotation("head", (0, 0), (0.6f, 3), (1.2f, 0))
            .rotation("armFront", (0, 0), (0.6f, 5), (1.2f, 0))
            .rotation("armBack", (0, 0), (0.6f, -5), (1.2f, 0));
        if (has("cape")) idle.rotation("cape", (0, 0), (0.6f, 4), (1.2f, 0));
        if (has("wingFront")) idle.rotation("wingFront", (0, 0), (0.6f, 12), (1.2f, 0)).rotation("wingBack", (0, 0), (0.6f, -10), (1.2f, 0));

        var swing = big ? 18f : 28f;
        var move = kit.anim(FigureNames.move, big ? 0.7f : 0.5f);
        // The keys below are fractions of the duration, so changing it keeps the gait in step. At
        // 0.5 the legs reach their extremes at 0, 0.25 and 0.5, and the hip peaks at 0.125 and
        // 0.375, once per step.
        var m = move.duration;
        move.rotation("legFront", (0, swing), (m / 2, -swing), (m, swing))
            .rotation("legBack", (0, -swing), (m / 2, swing), (m, -swing))
            .rotation("armFront", (0, -22), (m / 2, 22), (m, -22))
            .rotation("armBack", (0, 22), (m / 2, -22), (m, 22))
            .position("hip", kit.px((0, 0, 0), (m / 4, 0, 3), (m / 2, 0, 0), (m * 3 / 4, 0, 3), (m, 0, 0)))
            .rotation("torso", (0, -5), (m, -5))
            .rotation("head", (0, 2), (m / 2, -2), (m, 2));
        if (has("cape")) move.rotation("cape", (0, 10), (m / 2, 16), (m, 10));
        if (has("wingFront")) move.rotation("wingFront", (0, 0), (m / 2, 25), (m, 0)).rotation("wingBack", (0, 0), (m / 2, -20), (m, 0));

        // Each branch adds the same two names, attack and attack2; a style without a case falls
        // back to slash.
        switch (look.style)
        {
            case S.Thrust: thrust(kit); break;
            case S.Shoot: shoot(kit); break;
            case S.Cast: cast(kit); break;
            case S.Punch: punch(kit); break;
            default: slash(kit); break;
        }

        // The hip dips to -4, peaks at 14 at time 0.4 and lands at 0.55, six units ahead. Limbs,
        // torso, shadow, weapon and the start of the flash are keyed to the same moments, so
        // retiming the leap means moving them all.
        var skill = kit.anim(FigureNames.skill, 0.9f)
            .position("hip", kit.px((0, 0, 0), (0.15f, 0, -4), (0.4f, 0, 14), (0.55f, 6, 0), (0.7f, 6, 0), (0.9f, 0, 0)))
            .rotation("armFront", (0, 0), (0.4f, 165), (0.55f, 60), (0.75f, 50), (0.9f, 0))
            .rotation("armBack", (0, 0), (0.4f, -60), (0.55f, 20), (0.9f, 0))
            .rotation("legFront", (0, 0), (0.4f, 30), (0.55f, 0))
            .rotation("legBack", (0, 0), (0.4f, -30), (0.55f, 0))
            .rotation("torso", (0, 0), (0.4f, 8), (0.55f, -10), (0.9f, 0))
            .scale("shadow", (0, Vector2.One), (0.4f, new Vector2(0.6f, 0.6f)), (0.55f, Vector2.One));
        if (has("weapon")) skill.rotation("weapon", (0, 0), (0.4f, -140), (0.55f, -100), (0.9f, 0));
        kit.flash(skill, 0.4f, 0.9f, FigureKit.skillTint);

        // The recoil peaks after 0.06 and takes the other 0.29 to fade, which makes the blow look
        // sudden.
        var hit = kit.anim(FigureNames.hit, 0.35f)
            .rotation("torso", (0, 0), (0.06f, 14), (0.35f, 0))
            .position("hip", kit.px((0, 0, 0), (0.06f, -7, 0), (0.35f, 0, 0)))
            .rotation("head", (0, 0), (0.06f, 12), (0.35f, 0))
            .rotation("armFront", (0, 0), (0.06f, -20), (0.35f, 0))
            .rotation("armBack", (0, 0), (0.06f, 25), (0.35f, 0));
        kit.flash(hit, 0.06f, 0.35f, FigureKit.hitTint);
    }

    /// <summary>
    /// Without a weapon part the attack plays with the body alone. Weapon keys turn against the
    /// arm's, such as -80 against 80 in shoot, so edit the two together.
    /// </summary>
    static FigureAnimation withWeapon(FigureKit kit, FigureAnimation a, params (float, float)[] keys) =>
        kit.data.indexOf("weapon") >= 0 ? a.rotation("weapon", keys) : a;

    static void slash(FigureKit kit)
    {
        // The arm winds up to 150 by 0.16, then drops 110 degrees within 0.1 for the strike; the
        // hip draws back 3 and lunges to 10 on the same keys.
        var a = kit.anim(FigureNames.attack, 0.5f)
            .rotation("armFront", (0, 0), (0.16f, 150), (0.26f, 40), (0.4f, 30), (0.5f, 0))
            .rotation("torso", (0, 0), (0.16f, 8), (0.26f, -14), (0.5f, 0))
            .position("hip", kit.px((0, 0, 0), (0.16f, -3, 0), (0.26f, 10, 0), (0.5f, 0, 0)))
            .rotation("armBack", (0, 0), (0.16f, -20), (0.26f, 20), (0.5f, 0));
        withWeapon(kit, a, (0, 0), (0.16f, -100), (0.26f, -110), (0.4f, -60), (0.5f, 0));
        var b = kit.anim(FigureNames.attack2, 0.55f)
            .rotation("armFront", (0, 0), (0.18f, -40), (0.3f, 110), (0.42f, 90), (0.55f, 0))
            .rotation("torso", (0, 0), (0.18f, 10), (0.3f, -10), (0.55f, 0))
            .position("hip", kit.px((0, 0, 0), (0.18f, -2, 0), (0.3f, 8, 0), (0.55f, 0, 0)));
        withWeapon(kit, b, (0, 0), (0.18f, -60), (0.3f, -140), (0.42f, -130), (0.55f, 0));
    }

    static void thrust(FigureKit kit)
    {
        var a = kit.anim(FigureNames.attack, 0.45f)
            .rotation("armFront", (0, 0), (0.14f, 50), (0.22f, 95), (0.34f, 90), (0.45f, 0))
            .position("armFront", kit.px((0, 0, 0), (0.14f, -6, 0), (0.22f, 10, 0), (0.34f, 8, 0), (0.45f, 0, 0)))
            .rotation("torso", (0, 0), (0.14f, 6), (0.22f, -12), (0.45f, 0))
            .position("hip", kit.px((0, 0, 0), (0.22f, 8, 0), (0.45f, 0, 0)));
        withWeapon(kit, a, (0, 0), (0.14f, -130), (0.22f, -175), (0.34f, -175), (0.45f, 0));
        // Two stabs, at 0.18 and 0.36, with a pull back at 0.28. The weapon has equal keys at both
        // stabs and none between, so its angle holds through the pull.
        var b = kit.anim(FigureNames.attack2, 0.6f)
            .rotation("armFront", (0, 0), (0.1f, 60), (0.18f, 95), (0.28f, 60), (0.36f, 95), (0.5f, 90), (0.6f, 0))
            .position("armFront", kit.px((0, 0, 0), (0.1f, -5, 0), (0.18f, 10, 0), (0.28f, -4, 0), (0.36f, 12, 0), (0.6f, 0, 0)))
            .rotation("torso", (0, 0), (0.18f, -10), (0.28f, -4), (0.36f, -12), (0.6f, 0));
        withWeapon(kit, b, (0, 0), (0.1f, -140), (0.18f, -175), (0.36f, -175), (0.5f, -170), (0.6f, 0));
    }

    static void shoot(FigureKit kit)
    {
        // The back arm draws until 0.3 and lets go within 0.02; the torso jerk at 0.33 and the hip
        // recoil at 0.36 must stay after that release.
        var a = kit.anim(FigureNames.attack, 0.5f)
            .rotation("armFront", (0, 0), (0.12f, 80), (0.4f, 80), (0.5f, 0))
            .rotation("armBack", (0, 0), (0.12f, 80), (0.3f, 88), (0.32f, 55), (0.5f, 0))
            .position("armBack", kit.px((0, 0, 0), (0.3f, -6, 0), (0.32f, 0, 0)))
            .rotation("torso", (0, 0), (0.3f, 0), (0.33f, 6), (0.5f, 0))
            .position("hip", kit.px((0, 0, 0), (0.32f, 0, 0), (0.36f, -4, 0), (0.5f, 0, 0)));
        withWeapon(kit, a, (0, 0), (0.12f, -80), (0.4f, -80), (0.5f, 0));
        var b = kit.anim(FigureNames.attack2, 0.75f)
            .rotation("armFront", (0, 0), (0.2f, 105), (0.6f, 105), (0.75f, 0))
            .rotation("armBack", (0, 0), (0.2f, 105), (0.5f, 112), (0.53f, 70), (0.75f, 0))
            .rotation("torso", (0, 0), (0.2f, 10), (0.5f, 12), (0.55f, 16), (0.75f, 0))
            .position("hip", kit.px((0, 0, 0), (0.52f, 0, 0), (0.58f, -6, 0), (0.75f, 0, 0)));
        withWeapon(kit, b, (0, 0), (0.2f, -105), (0.6f, -105), (0.75f, 0));
    }

    static void cast(FigureKit kit)
    {
        var a = kit.anim(FigureNames.attack, 0.55f)
            .rotation("armFront", (0, 0), (0.18f, 70), (0.3f, 100), (0.55f, 0))
            .rotation("armBack", (0, 0), (0.3f, 50), (0.55f, 0))
            .rotation("torso", (0, 0), (0.18f, 4), (0.3f, -8), (0.55f, 0));
        withWeapon(kit, a, (0, 0), (0.18f, -40), (0.3f, -80), (0.55f, 0));
        // The front arm holds at 170 from 0.25 to 0.45 with the hip raised by 6, a pause before
        // both come down at 0.55.
        var b = kit.anim(FigureNames.attack2, 0.7f)
            .rotation("armFront", (0, 0), (0.25f, 170), (0.45f, 170), (0.55f, 60), (0.7f, 0))
            .rotation("armBack", (0, 0), (0.25f, -40), (0.55f, 30), (0.7f, 0))
            .position("hip", kit.px((0, 0, 0), (0.25f, 0, 6), (0.45f, 0, 6), (0.55f, 4, 0), (0.7f, 0, 0)))
            .rotation("torso", (0, 0), (0.25f, 8), (0.55f, -10), (0.7f, 0));
        withWeapon(kit, b, (0, 0), (0.25f, -170), (0.45f, -170), (0.55f, -120), (0.7f, 0));
    }

    /// <summary>
    /// Adds no weapon track, even when the rig has a weapon.
    /// </summary>
    static void punch(FigureKit kit)
    {
        kit.anim(FigureNames.attack, 0.4f)
            .rotation("armFront", (0, 0), (0.1f, 40), (0.18f, 95), (0.28f, 90), (0.4f, 0))
            .position("armFront", kit.px((0, 0, 0), (0.1f, -4, 0), (0.18f, 10, 0), (0.28f, 8, 0), (0.4f, 0, 0)))
            .rotation("armBack", (0, 0), (0.18f, -30), (0.4f, 0))
            .rotation("torso", (0, 0), (0.1f, 6), (0.18f, -10), (0.4f, 0))
            .position("hip", kit.px((0, 0, 0), (0.18f, 6, 0), (0.4f, 0, 0)));
        // An uppercut: the hip sinks to -4 while the arm swings back, then rises to 8 at 0.28,
        // just as the arm reaches 160.
        kit.anim(FigureNames.attack2, 0.5f)
            .rotation("armFront", (0, 0), (0.15f, -30), (0.28f, 160), (0.38f, 150), (0.5f, 0))
            .rotation("armBack", (0, 0), (0.15f, 30), (0.28f, -20), (0.5f, 0))
            .position("hip", kit.px((0, 0, 0), (0.15f, 0, -4), (0.28f, 4, 8), (0.4f, 2, 0), (0.5f, 0, 0)))
            .rotation("torso", (0, 0), (0.15f, 10), (0.28f, -8), (0.5f, 0));
    }
}
