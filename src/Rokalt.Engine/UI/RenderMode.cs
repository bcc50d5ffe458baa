namespace Rokalt.Engine;

/// <summary>ScreenSpace: laid over the screen on the design frame. WorldSpace: placed in the world, drawn through the main camera.</summary>
public enum RenderMode { ScreenSpace, WorldSpace }
