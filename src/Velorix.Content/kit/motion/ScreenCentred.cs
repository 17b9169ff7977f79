namespace Velorix.Content;

/// <summary>Keeps its node in the middle of the screen, wherever its parent is.</summary>
internal sealed class ScreenCentred : Component
{
    protected override void OnEnabled() => Centre();

    protected override void OnLateFrame() => Centre();

    private void Centre() => Node.Position = new Vector3(Screen.Size / 2, 0);
}
