/*
 * Ties a lucky item type to its icon, which is null when its path finds no sprite.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class LuckyItemIngameAsset
{
    public LuckyItemType type;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public StringFormation formation = new();
}
