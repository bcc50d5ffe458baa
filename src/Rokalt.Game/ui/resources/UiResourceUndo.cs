namespace Rokalt.Game;

/// <summary>The undo counter.</summary>
public class UiResourceUndo : UiResource<UiResourceUndo>
{
    protected override long getValue() => UndoResource.value;
}
