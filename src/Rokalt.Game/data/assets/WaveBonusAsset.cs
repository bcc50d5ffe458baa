/*
 * Describes a wave bonus by grade, texts, icon and one number.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>A wave bonus; compared by identity.</summary>
public class WaveBonusAsset
{
    public int id;
    public EquipmentGrade grade;
    public string displayName = "";
    public string description = "";
    public float value1;
    /// <summary>
    /// Stays white when the JSON leaves the colour out.
    /// </summary>
    public Color colorTextName = Color.white;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
}
