namespace Velorix.Game;

/// <summary>The widgets of the testers' menu.</summary>
public sealed class DeveloperOptionsReferences : IMenuReference
{
    /// <summary>The pages, each listed under its node's name.</summary>
    public required Node[] options;

    public required Node midPoint;
    public required Dropdown optionSelect;
    public required Button closeButton;
    public required MenuDeveloperOptions.GeneralOptions general;
    public required MenuDeveloperOptions.GameplayOption gameplay;
    public required MenuDeveloperOptions.TokenOptions tokens;
}
