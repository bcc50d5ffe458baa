/*
 * Item data read from JSON, where the sprite is given as a resource path.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

public class ItemAsset : IdAsset
{
    public string displayName = "";
    public string description = "";
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? primarySprite;
}
