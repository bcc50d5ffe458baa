namespace Rokalt.Engine;

/// <summary>Simple draws the sprite at its own size; Sliced stretches its middle to <see cref="SpriteRenderer.size"/> keeping the borders.</summary>
public enum SpriteDrawMode { Simple, Sliced }
