using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>The part of the master data that is not a list of files: the default avatar and the keyed maps, in one file.</summary>
public class PersistenceMaps
{
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? defaultAvatar;
    [JsonConverter(typeof(SpriteMapConverter<Grade>))]
    public Dictionary<Grade, Sprite?> mapFrameTextGrade = new();
    [JsonConverter(typeof(SpriteMapConverter<BoosterClass>))]
    public Dictionary<BoosterClass, Sprite?> mapIconBoosterClass = new();
    public Dictionary<SpellStatType, HeroUpgradeAsset> mapHeroUpgradeAsset = new();
}
