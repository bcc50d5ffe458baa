/*
 * Builds a caption as a label on its own named node under a popup's root, and passes on the popup
 * frame's close button name.
 */
using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>Pieces the lobby's small popups share: a caption.</summary>
internal static class LobbyPopupParts
{
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;

    public static Text caption(SceneObject root, string name, Rect rect, string text, float size, Color color, bool bold = false)
    {
        var t = UiBuilder.label(UiBuilder.node(root, name, rect, UiBuilder.middle), text, size, color, bold: bold);
        // Long text breaks into lines at the rect's width.
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        return t;
    }
}
