/*
 * Minimal components and interfaces for the component tests, holding state only where a test reads
 * it back.
 */
namespace Rokalt.Game.Tests.Core.Components;

sealed class Label : Behaviour, ITextLabel
{
    public string text { get; set; } = "";
}

sealed class Tinted : Behaviour, IColorTarget
{
    public Color color { get; set; } = new(0.2f, 0.4f, 0.6f, 1f);

    public float alpha
    {
        get => color.a;
        set => color = color.withAlpha(value);
    }
}

interface IBase
{
}

interface IDerived : IBase
{
}

sealed class Plain : Behaviour
{
}

/// <summary>
/// Reaches IBase only through IDerived, so lookups of IBase must follow interface inheritance.
/// </summary>
class Implements : Behaviour, IDerived
{
}

/// <summary>
/// Declares no interface itself and is found only through its base class.
/// </summary>
sealed class ImplementsToo : Implements
{
}

sealed class Marker : Behaviour, IMarkerManager
{
    /// <summary>
    /// Each setter returns this manager, which is what lets calls be chained.
    /// </summary>
    public IMarkerManager setMarkerIcon(Sprite? icon) => this;
    public IMarkerManager initMarkerLevel(MarkerLevelType type, string format) => this;
    public IMarkerManager setMarkerLevel(int level, MarkerLevelType markerType) => this;
    public IMarkerManager setMarkerLocked(bool isLocked) => this;
    public IMarkerManager initLockedContent(string lockedContent) => this;
    public IMarkerManager setMarkerSelecting(bool isSelecting) => this;
}
