using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game;

public class LuckyItemIngameAsset
{
    public LuckyItemType type;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public StringFormation formation = new();
}
