/*
 * Holds the data of one booster, keyed by boosterType: loading keeps the first asset read for a
 * type and drops later ones.
 */
using System.Text.Json.Serialization;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class BoosterAsset
{
    public BoosterType boosterType;
    [JsonConverter(typeof(SpriteReferenceConverter))]
    public Sprite? icon;
    public string textName = "";
    public StringFormation formation = new();
    public ValueIncrement priceIncrement = new();
    public bool isPurchaseLimit;
    public int amountLimit;
}
