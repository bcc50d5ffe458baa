namespace Rokalt.Game.Data;

/// <summary>A campaign map: its title and how many stages it holds.</summary>
public sealed class NamedCount
{
    public string name;
    public int count;

    public NamedCount(string name, int count)
    {
        this.name = name;
        this.count = count;
    }
}
