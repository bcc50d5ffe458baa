/*
 * Supplies the undo amount; its tap runs the base's empty action.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The undo counter.</summary>
public class UiResourceUndo : UiResource<UiResourceUndo>
{
    public override int getAmount() => UndoResource.value;
}
