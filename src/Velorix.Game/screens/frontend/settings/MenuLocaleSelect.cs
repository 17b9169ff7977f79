namespace Velorix.Game;

/// <summary>The list of languages. There is only one, so nothing opens it.</summary>
public sealed class MenuLocaleSelect : IMenu;
