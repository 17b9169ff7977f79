/*
 * Reads the current value as the start of a tween, and passes Run a function that writes the blend
 * for a given t, where 1 is the end. Run either writes the end at once or starts Tween as a
 * routine on this component, whose own node is kept apart from the menus. Tweens are independent,
 * so starting one does not cancel another on the same target.
 */
namespace Velorix.Game;

/// <summary>Runs the menus' linear tweens, which outlive the menu that asked. A low-end device jumps to the end.</summary>
public sealed class KRIEnumUtility : Component
{
    private static KRIEnumUtility? _instance;

    /// <summary>
    /// Made on first use, and made again if the old one no longer exists.
    /// </summary>
    public static KRIEnumUtility Instance =>
        _instance.Exists() ? _instance : _instance = Stage.Keep(new Node(nameof(KRIEnumUtility))).Add(new KRIEnumUtility());

    public void FadeAlpha(Widget _img, float _time, float _endAlpha)
    {
        var start = _img.Alpha;
        Run(_img.Node, _time, t => _img.Alpha = float.Lerp(start, _endAlpha, t));
    }

    public void TweenSizeDelta(RectNode _rect, float _time, Vector2 _endSize)
    {
        var start = _rect.Size;
        Run(_rect, _time, t => _rect.Size = Vector2.Lerp(start, _endSize, t));
    }

    public void TweenPosition(RectNode _rect, float _time, Vector2 _endPosition)
    {
        var start = _rect.LocalPosition.XY;
        // The depth is written as 0, whatever it was before.
        Run(_rect, _time, t => _rect.LocalPosition = new Vector3(Vector2.Lerp(start, _endPosition, t), 0));
    }

    public void TweenPosition(Node _obj, float _time, Vector3 _endPosition)
    {
        var start = _obj.LocalPosition;
        Run(_obj, _time, t => _obj.LocalPosition = Vector3.Lerp(start, _endPosition, t));
    }

    public void TweenPosition(float _time, params IReadOnlyList<KRIEnumVector3> _data)
    {
        foreach (var entry in _data)
        {
            // This is only a record, as the tween called below reads its own start.
            entry.startPosition = entry.obj.LocalPosition;
            TweenPosition(entry.obj, _time, entry.endPosition);
        }
    }

    public void TweenPositionAnchored(RectNode _rect, float _time, Vector2 _endPosition, Action? _callback = null)
    {
        var start = _rect.AnchoredPosition;
        Run(_rect, _time, t => _rect.AnchoredPosition = Vector2.Lerp(start, _endPosition, t), callback: _callback);
    }

    public void TweenPositionAnchored(float _time, params IReadOnlyList<KRIEnumVector2> _data)
    {
        foreach (var entry in _data)
        {
            entry.startPosition = entry.rect.AnchoredPosition;
            TweenPositionAnchored(entry.rect, _time, entry.endPosition);
        }
    }

    /// <summary>
    /// With _checkPotato false the scale is animated on a low-end device too.
    /// </summary>
    public void TweenScale(Node _obj, float _time, Vector3 _endScale, bool _checkPotato = true)
    {
        var start = _obj.LocalScale;
        Run(_obj, _time, t => _obj.LocalScale = Vector3.Lerp(start, _endScale, t), _checkPotato);
    }

    /// <summary>Blends each angle on its own, from its reading in 0 to 360, without taking the short way round.</summary>
    public void TweenRotation(Node _obj, float _time, Vector3 _endRotation)
    {
        var start = _obj.LocalEuler;
        Run(_obj, _time, t => _obj.LocalEuler = Vector3.Lerp(start, _endRotation, t));
    }

    public void TweenRotation(Node _obj, float _time, Quaternion _endRotation, bool _checkPotato = true)
    {
        var start = _obj.LocalRotation;
        Run(_obj, _time, t => _obj.LocalRotation = Quaternion.Lerp(start, _endRotation, t), _checkPotato);
    }

    private static IEnumerator Tween(Node target, float duration, Action<float> write, Action? callback)
    {
        for (var t = 0f; t < 1;)
        {
            // A target destroyed midway ends the tween without its callback.
            if (!target.Exists())
                yield break;
            // Frames of 0.125 s over a duration of 0.5 s give t as 0.25, 0.5, 0.75 and 1. A
            // duration of zero or less goes to 1 in one step, with no division.
            t = duration > 0 ? t + Time.Delta / duration : 1;
            write(Maths.Clamp01(t));
            yield return Wait.EndOfFrame;
        }

        // Runs after the wait that follows the last write, not in the same step.
        callback?.Invoke();
    }

    private void Run(Node target, float duration, Action<float> write, bool checkPotato = true, Action? callback = null)
    {
        if (checkPotato && GameData.IsDeviceAPotato)
        {
            write(1);
            // Here the callback runs before the tween method returns, so a caller must not count
            // on a delay.
            callback?.Invoke();
            return;
        }

        StartRoutine(Tween(target, duration, write, callback));
    }
}
