/*
 * Sets a discard card and a save card side by side in a dialog, with a glow on the save card and a
 * hint below.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The question on leaving the editor.</summary>
internal static class SaveOrTrashScreen
{
    public static SceneObject Build()
    {
        // The other card is this one with X negated, so moving or resizing it keeps the pair even:
        // 132 - 120 leaves 12 on either side of the middle.
        var save = new Place(132, -16, 240, 184);
        return Screen("SaveOrTrash", Depth.Dialog,
        [
            .. Dialog(new(0, 0, 600, 368), "TITLE_KEEP"),
            Back("SaveOrTrashBack"),
            Card("SaveOrTrashTrash", save with { X = -save.X }, Surface.Red, Icon.Trash, "BUTTON_DISCARD"),
            Card("SaveOrTrashSave", save, Surface.Orange, Icon.Check, "BUTTON_SAVE"),
            Glow("SaveOrTrashSave", save),
            Label("Hint_Changes", new(0, -144, 552, 56), Prose(20), "SaveOrTrashChanges"),
        ]);
    }
}
