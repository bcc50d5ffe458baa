/*
 * Describes one gem attribute; GemInfo uses these objects as dictionary keys, compared by
 * reference since Equals is not overridden, so a lookup needs the same instance.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class GemAttributeAsset
{
    public bool isBasicAttribute;
    public SpellStatType statType;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string description = "";
    public ValueIncrement valueIncrement = new();
    public float bonusStepCount;
}
