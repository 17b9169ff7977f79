namespace Velorix.Content;

/// <summary>Where a component stands when a scene is created and started. Most need no order and stand between these.</summary>
internal static class CreationOrders
{
    /// <summary>Clears the listeners of the scene before, so it must precede any that subscribes.</summary>
    public const int ListenerReset = -300;

    /// <summary>Catalogues and bars that other components look up as they are created.</summary>
    public const int Catalogues = -200;

    /// <summary>Gestures are read before the run steps, so that they act in their own frame.</summary>
    public const int Gestures = -2;

    public const int GameModes = -1;

    public const int Last = 100;
}
