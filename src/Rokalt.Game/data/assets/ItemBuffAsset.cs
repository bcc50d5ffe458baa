/*
 * Holds one kind of item buff with its texts, sprite and value; nothing here applies the buff.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class ItemBuffAsset
{
    public ItemBuffType typeBuff;
    public string displayName = "";
    public string description = "";
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? primarySprite;
    public ValueFormation value = new();
}
