namespace Rokalt.Game;

public class BuffIncrementAsset
{
    public BuffIncrement buffIncrement = new();
}
