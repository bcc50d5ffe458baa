/*
 * Describes one kitchen item tied to a spell group, with up to three sprites and its hero talents.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

public class KitchenStuffAsset : IdAsset
{
    public SpellGroup exclusiveSpell;
    public string displayName = "";
    public string description = "";
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? primarySprite;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? secondarySprite;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? thirdSprite;
    /// <summary>
    /// May be null, unlike the list below, which starts empty.
    /// </summary>
    public HeroTalentAsset? talentUnconditional;
    public List<HeroTalentAsset> listTalent = new();
}
