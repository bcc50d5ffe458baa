/*
 * Holds the stats of one enemy, which stage rosters name by id; loading drops a later enemy with a
 * repeated id, and removes elite or normal roster ids that match none.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

public class EnemyAsset : IdAsset
{
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? preview;
    public string displayName = "";
    public string description = "";
    public int attack;
    public long hp;
    public int defense;
    public float attackCooldown;
    public float attackDelay;
    public float movSpeed;
    public float dodgePercent;
}
