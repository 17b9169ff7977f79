namespace Velorix.Game;

public sealed partial class MenuDeveloperOptions
{
    /// <summary>The controls of one page.</summary>
    public abstract class Options : IOwned
    {
        public abstract void Init();
    }
}
