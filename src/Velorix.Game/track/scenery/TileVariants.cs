namespace Velorix.Game;

/// <summary>Shows one child of an environment model, chosen by its place along the track, so that neighbours differ.</summary>
public sealed class TileVariants : Component
{
    protected override void OnEnabled()
    {
        var shown = (int)Maths.Wrap(MathF.Round(Node.Position.Z / KRTile.Length), Node.Children.Count);
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = i == shown;
    }
}
