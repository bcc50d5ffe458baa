using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>One skill line of the hero data; read as authored, no behaviour.</summary>
public class HeroSkill
{
    public HeroSkillType type;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string displayName = "";
    public string description = "";
    public float skillValue;
    public float upgradeStepPerRank;
    public float upgradeStepPerLevel;
}
