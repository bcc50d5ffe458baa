/*
 * Describes one piece of equipment by id, grade and affected class; both lists start empty, so a
 * file that omits them loads with no entries, though an explicit null would replace them.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class EquipmentAsset
{
    public int id;
    public EquipmentGrade grade;
    public SpellClass affectedClass;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string displayName = "";
    public string description = "";
    public List<ValueFormation> listValue = new();
    public List<BuffFormation> listBuffFormation = new();
}
