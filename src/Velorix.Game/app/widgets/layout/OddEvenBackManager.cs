namespace Velorix.Game;

/// <summary>Shows the background (the first child) of every other row. Header rows count but are left alone.</summary>
public sealed class OddEvenBackManager : Component
{
    private const string HeaderPrefix = "Head";

    protected override void OnStart()
    {
        foreach (var (index, row) in Node.Children.Index())
        {
            if (!row.Name.StartsWith(HeaderPrefix, StringComparison.Ordinal) && row.Children is [var background, ..])
                background.Active = index % 2 == 0;
        }
    }
}
