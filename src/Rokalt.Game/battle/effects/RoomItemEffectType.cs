namespace Rokalt.Game.Battle;

/// <summary>A timed effect on a room item.</summary>
public enum RoomItemEffectType
{
    Cursed = 0,
    Fear = 1,
    LowMorale = 2,
    MeteorMark = 3,
    MeteorDestroy = 4,
}
