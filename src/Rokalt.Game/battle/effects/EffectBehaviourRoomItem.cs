namespace Rokalt.Game.Battle;

/// <summary>The effect table of the effects on a room item.</summary>
public class EffectBehaviourRoomItem : EffectBehaviourSingle<RoomItemEffectType>
{
}
