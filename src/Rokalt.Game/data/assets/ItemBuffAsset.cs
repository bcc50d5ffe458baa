using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game;

public class ItemBuffAsset
{
    public ItemBuffType typeBuff;
    public string displayName = "";
    public string description = "";
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? primarySprite;
    public ValueFormation value = new();
}
