namespace Velorix.Game.RunEdit;

/// <summary>Hears which answer a yes-or-no question got.</summary>
public delegate void REYesNoHandler(bool _selectedYes);
