namespace Velorix.Game;

/// <summary>A full-screen backdrop that lets a low-end device stop drawing the 3D view behind a menu.</summary>
public sealed class BackgroundCameraDisabler : Component
{
    /// <summary>Whether other devices make the backdrop clear, to show the 3D view.</summary>
    public bool canHideImage = true;

    protected override void OnEnabled()
    {
        var thisImage = Node.Require<Image>();
        if (GameData.IsDeviceAPotato)
        {
            thisImage.Alpha = 1;
            Camera.Main?.Enabled = false;
        }
        else if (canHideImage)
        {
            thisImage.Alpha = 0;
        }
    }

    protected override void OnDisabled() => Camera.Main?.Enabled = true;
}
