namespace Rokalt.Engine;

/// <summary>Marks a behaviour that takes pointer input on its object's world collider (or a child's).</summary>
public interface IWorldPointerHandler { }

/// <summary>A press began on this object's collider.</summary>
public interface IWorldPointerDown : IWorldPointerHandler
{
    void onWorldPointerDown(WorldPointerEvent e);
}

/// <summary>The pointer moved while held after a press on this object, wherever it is now (no threshold: the handler decides).</summary>
public interface IWorldPointerDrag : IWorldPointerHandler
{
    void onWorldPointerDrag(WorldPointerEvent e);
}

/// <summary>A press that began on this object ended, wherever the pointer is now.</summary>
public interface IWorldPointerUp : IWorldPointerHandler
{
    void onWorldPointerUp(WorldPointerEvent e);
}

/// <summary>A press that began on this object ended over the same collider (after <see cref="IWorldPointerUp"/>).</summary>
public interface IWorldPointerClick : IWorldPointerHandler
{
    void onWorldPointerClick(WorldPointerEvent e);
}
