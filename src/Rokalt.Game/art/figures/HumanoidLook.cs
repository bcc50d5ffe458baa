/*
 * Holds a figure's appearance as plain data, read while its rig is built: colours, gear, and the
 * face and build that choose how the body is drawn and sized. The defaults give a hero with a
 * sword, so a look sets only what differs. The attack style follows from the weapon on each read
 * and cannot be set apart from it.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>What a two-legged figure wears and holds: heroes and the walking monsters share one rig built from this.</summary>
internal sealed record HumanoidLook
{
    public enum Weapon { Fists, Sword, Axe, Spear, Bow, Staff, Hammer, Dagger, Katana, Cutlass, Scythe, Greatsword, Wand, Crossbow, Club, Trident }

    public enum Headgear { None, Hair, LongHair, Helmet, Hood, WizardHat, Bandana, Crown, HornedHelm, WingedHelm, Kabuto, Tricorn, Halo, Feathers, Horns }

    /// <summary>
    /// Picks the body's material too: in HumanoidParts, Skull gives bare bones and Golem gives
    /// rock, and both pass over armor.
    /// </summary>
    public enum Face { Hero, Goblin, Skull, Orc, Zombie, Demon, Golem }

    /// <summary>
    /// Changes sizes only, through HumanoidFigure.bodyOf; the rock drawing comes from Face.Golem,
    /// so a full golem sets both.
    /// </summary>
    public enum Build { Normal, Small, Big, Golem }

    public enum Offhand { None, Shield, Dagger }

    /// <summary>How the weapon is swung: it picks the attack animations.</summary>
    public enum Style { Slash, Thrust, Shoot, Cast, Punch }

    public Color skin { get; init; } = GamePalette.skinLight;
    public Color hair { get; init; } = GamePalette.wood;
    public Color primary { get; init; } = GamePalette.buttonBlue;
    public Color secondary { get; init; } = GamePalette.night;
    public Color metal { get; init; } = GamePalette.steel;
    public Color accent { get; init; } = GamePalette.gold;
    public Weapon weapon { get; init; } = Weapon.Sword;
    public Headgear headgear { get; init; } = Headgear.Hair;
    public Face face { get; init; } = Face.Hero;
    public Build build { get; init; } = Build.Normal;
    public Offhand offhand { get; init; } = Offhand.None;
    public bool armor { get; init; }
    public bool robe { get; init; }
    public Color? cape { get; init; }
    public bool wings { get; init; }

    /// <summary>The glow of staffs, wands and eyes that glow.</summary>
    public Color magic { get; init; } = GamePalette.diamond;

    /// <summary>
    /// A weapon not named here swings as Slash, as Hammer and Club do, so a new one that thrusts or
    /// shoots needs its own arm.
    /// </summary>
    public Style style => weapon switch
    {
        Weapon.Spear or Weapon.Dagger or Weapon.Trident => Style.Thrust,
        Weapon.Bow or Weapon.Crossbow => Style.Shoot,
        Weapon.Staff or Weapon.Wand => Style.Cast,
        Weapon.Fists => Style.Punch,
        _ => Style.Slash,
    };
}
