namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="ClassDamageBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface IClassDamageHolder
{
    ClassDamageBuff classDamage { get; set; }
}
