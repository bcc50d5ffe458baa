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
}
