/*
 * Describes a gem by grade and basic stat; loading keeps file-name order and lets several gems
 * share either value.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

public class GemAsset
{
    public Grade grade;
    public SpellStatType basicStatType;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string nameGem = "";
}
