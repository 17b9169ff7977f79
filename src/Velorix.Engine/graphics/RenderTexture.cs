namespace Velorix.Engine;

/// <summary>A texture that the host draws into, with alpha. Its pixels live on the graphics card only.</summary>
public class RenderTexture(int width, int height) : Texture(width, height, [])
{
    public float Aspect => (float)Width / Height;
}
