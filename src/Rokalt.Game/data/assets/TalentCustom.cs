using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game;

public class TalentCustom
{
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string description = "";
    public ValueFormation value = new();
}
