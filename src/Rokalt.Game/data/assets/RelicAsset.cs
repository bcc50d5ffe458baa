/*
 * Describes a relic by grade, texts and icon; its buffs hold values that grow with the upgrade
 * level.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

public class RelicAsset : IdAsset
{
    public string displayName = "";
    public Grade grade;
    public string lore = "";
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public List<BuffIncrement> listBuffFormation = new();
}
