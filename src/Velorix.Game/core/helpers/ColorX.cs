namespace Velorix.Game;

/// <summary>The plain named colours.</summary>
public static class ColorX
{
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color white = Color.White;
    public static readonly Color black = Color.Black;
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color cyan = new(0, 1, 1);
    public static readonly Color magenta = new(1, 0, 1);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color clear = Color.Clear;
    public static readonly Color clearWhite = new(1, 1, 1, 0);

    /// <summary>Steps a colour toward another by at most the given distance, measured over all four channels.</summary>
    public static Color MoveTowards(Color _current, Color _target, float _maxDistanceDelta)
    {
        var (r, g, b, a) = (_target.R - _current.R, _target.G - _current.G, _target.B - _current.B, _target.A - _current.A);
        var distance = MathF.Sqrt(r * r + g * g + b * b + a * a);
        if (distance <= _maxDistanceDelta || distance == 0)
            return _target;
        var share = _maxDistanceDelta / distance;
        return new Color(_current.R + r * share, _current.G + g * share, _current.B + b * share, _current.A + a * share);
    }

    public static Color SetAlpha(this Color _thisColour, float _alphaValue) => _thisColour with { A = _alphaValue };
}
