using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>What a boss skill shows: icon, name, timings and its description.</summary>
public class EnemySkillInfo
{
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public EnemySkillType skillType;
    public string skillNameDisplay = "";
    public float cooldown;
    public float period;
    public StringFormation formation = new();
}
