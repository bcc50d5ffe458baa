/*
 * Holds a talent's icon, texts and value; an empty sprite path leaves the icon null.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class TalentCustom
{
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string description = "";
    public ValueFormation value = new();
}
