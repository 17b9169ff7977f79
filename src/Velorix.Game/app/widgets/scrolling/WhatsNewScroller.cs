namespace Velorix.Game;

/// <summary>Makes a dot for each page of a paged view. The template is itself one of the dots.</summary>
public sealed class WhatsNewScroller : Component
{
    public required Node[] screens;
    public Node? navigationDotToDuplicate;
    public List<Node> navigationDotObjects = [];

    public event Action? DotsCloned;

    protected override void OnStart()
    {
        navigationDotObjects.ForEach(dot => dot.Destroy());
        navigationDotObjects.Clear();
        foreach (var screen in screens.SkipLast(1))
        {
            if (navigationDotToDuplicate.Exists() && screen.Active)
                navigationDotObjects.Add(navigationDotToDuplicate.Spawn(navigationDotToDuplicate.Parent));
        }

        DotsCloned?.Invoke();
    }
}
