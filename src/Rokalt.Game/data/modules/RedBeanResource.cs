namespace Rokalt.Game;

/// <summary>The player's research points (red beans).</summary>
public sealed class RedBeanResource : ResourceHelper<RedBeanResource>
{
}
