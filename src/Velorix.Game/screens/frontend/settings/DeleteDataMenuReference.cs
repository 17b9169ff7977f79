namespace Velorix.Game;

/// <summary>The widgets of the menu that deletes all data.</summary>
public sealed class DeleteDataMenuReference : IMenuReference
{
    public required Button deleteButton;
    public required Button closeButton;
}
