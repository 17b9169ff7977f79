namespace Velorix.Engine;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDraggable
{
    private float current;

    /// <summary>Raised when the value changes, by the pointer or from code.</summary>
    public event Action<float>? Changed;

    /// <summary>Stretched across the share of its parent that the value stands for.</summary>
    public RectNode? Fill { get; init; }

    /// <summary>Moved along its parent.</summary>
    public RectNode? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            if (current != before)
                Listeners.Raise(Changed, current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized
    {
        get => Maths.Progress(Min, Max, current);
        set => Value = Maths.Blend(Min, Max, value);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        current = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, value));
        Show();
    }

    bool IDraggable.TryBeginDrag(Vector2 point, Vector2 travel) => IsRunning && TakesInput;

    void IDraggable.Drag(Vector2 point) => OnPressed(point);

    void IDraggable.EndDrag()
    {
    }

    internal override void OnPressed(Vector2 point)
    {
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        Normalized = Maths.Progress(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(point).X);
    }

    protected override void OnCreated() => Show();

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Normalized };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Normalized };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Normalized };
    }
}
