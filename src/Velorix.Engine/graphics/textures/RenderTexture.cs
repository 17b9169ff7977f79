namespace Velorix.Engine;

/// <summary>A texture that the host draws into, with alpha. Its pixels live on the graphics card only.</summary>
/// <remarks>As a camera's target its size is in screen units, and it has as many pixels as those take in the window.</remarks>
public class RenderTexture(int width, int height) : Texture(width, height, [])
{
    public float Aspect => (float)Width / Height;
}
