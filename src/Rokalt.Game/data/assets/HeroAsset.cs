using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class HeroAsset : IdAsset
{
    public string displayName = "";
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? preview;
    /// <summary>Seconds between attacks at attack speed 1.</summary>
    public float cooldown;
    public Dictionary<SpellStatType, float> mapBaseStat = new();
    public PackagePricing pricing = new();
    public float attackingMovDistance = 50;
    public SoundBuilder attackingSound = new();
    public float pickRate;

    /// <summary>The skins the hero can wear, skin 1 (its own look) first.</summary>
    public List<HeroSkinAsset> listSkin = new();
}

/// <summary>One skin of a hero: its one-digit id, its name and what it costs to own.</summary>
public class HeroSkinAsset
{
    public int skinId;
    public string displayName = "";
    public PackagePricing pricing = new();
}
