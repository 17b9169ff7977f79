/*
 * Builds the popup that asks before a player's progress is erased. The menu reference is added to
 * the popup's own root and given the delete and close buttons; no click is wired here, so erasing
 * is left to that reference's side.
 */
namespace Velorix.Content;

/// <summary>A warning and one red button.</summary>
internal static class DeleteDataView
{
    public static DeleteDataMenuReference Build()
    {
        var popup = Kit.Popup("Delete Data",
            Kit.Picture(Art.Trash, Theme.HeroIcon),
            Kit.Body("Your riders, bikes, coins, gems and scores will all be erased, "
                + "and the game will start from the beginning."),
            Kit.Strong("This cannot be undone!").Tinted(Theme.Gold),
            Kit.Button("Delete", Tone.Red, ButtonSize.Large).As(out var delete)).In(Tone.Red);

        return popup.Root.Add(new DeleteDataMenuReference
        {
            panel = popup.Root,
            deleteButton = delete,
            closeButton = popup.Close,
        });
    }
}
