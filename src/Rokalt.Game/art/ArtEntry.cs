using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>One sprite of the catalogue: its resource path (also the sprite's name), the texture size it bakes to, and how to bake it.</summary>
public sealed record ArtEntry(string path, int width, int height, Func<Sprite> bake);
