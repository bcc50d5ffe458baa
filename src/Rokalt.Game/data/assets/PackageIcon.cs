using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>Pairs a shop package with its icon.</summary>
public class PackageIcon
{
    public PackageType type;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
}
