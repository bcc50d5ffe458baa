using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game;

public class EnemySkillAsset
{
    public EnemySkillType skillType;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string skillNameDisplay = "";
    public EffectStat effectStat = new();
    public StringFormation valueFormation = new();
}
