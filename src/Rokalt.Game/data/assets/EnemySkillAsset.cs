/*
 * Describes one enemy skill, told apart by skillType; the icon is converted by
 * SpriteReferenceConverter in JSON and may be null, unlike the other reference fields.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class EnemySkillAsset
{
    public EnemySkillType skillType;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string skillNameDisplay = "";
    public EffectStat effectStat = new();
    public StringFormation valueFormation = new();
}
