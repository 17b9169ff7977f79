namespace Velorix.Host;

/// <summary>The slow first uses of a program's content, which a window gets out of the way before they are needed.</summary>
/// <param name="BackgroundModels">Paths of models whose builders share nothing, so that they may be built on a spare
/// processor once the first picture shows.</param>
/// <param name="Chores">Done a few at a time while the world is hidden behind the loading screen.</param>
public sealed record WarmUpWork(Func<IReadOnlyList<string>> BackgroundModels, Func<IEnumerable<Action>> Chores)
{
    public static readonly WarmUpWork None = new(() => [], () => []);
}
