using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>A spell. The field names are as authored: <see cref="spellId"/> holds the group, <see cref="spellGroup"/> the spell.</summary>
public class SpellAsset
{
    public SpellGroup spellId;
    public SpellType spellGroup;
    public SpellClass spellClass;
    public bool isExclusive;
    public string displayName = "";
    public string description = "";
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? iconAwakening;
    public List<SpellUpgradeAsset> listUpgradeAsset = new();
}
