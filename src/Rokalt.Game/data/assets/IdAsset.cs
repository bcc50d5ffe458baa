namespace Rokalt.Game.Data;

/// <summary>Base of the assets that carry an integer id; lookups take the first asset with a matching id.</summary>
public abstract class IdAsset
{
    public int id;
}
