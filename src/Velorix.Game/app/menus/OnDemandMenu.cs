namespace Velorix.Game;

/// <summary>A menu whose widgets are loaded when it is first needed, with typed access to them.</summary>
public abstract class OnDemandMenu<TView> : IMenu where TView : IMenuReference
{
    /// <summary>The widgets. They exist from <see cref="IMenu.InitialiseMenu"/> on.</summary>
    public TView menuReference =>
        (TView?)baseMenuReference ?? throw new InvalidOperationException($"{GetType().Name} is not loaded.");
}
