// Shortcut tweens of a transform: moves (world and local, whole or one axis), rotations about
// Z, scales, jumps and a scale punch. Each is linked to the transform (its destruction stops
// the tween quietly) and tagged with it, so Tweens.Kill(transform) stops them; SetTarget
// replaces the tag.
using System.Numerics;
using Platform.Objects;

namespace Platform.Tweens;

public static class TransformTweens
{
    public static Tweener<Vector3> MoveTo(this Transform transform, Vector3 world, float duration) =>
        Own(Tweens.To(() => transform.Position, v => transform.Position = v, world, duration), transform);

    public static Tweener<float> MoveXTo(this Transform transform, float x, float duration) =>
        Own(Tweens.To(() => transform.Position.X, v => transform.Position = transform.Position with { X = v }, x, duration), transform);

    public static Tweener<float> MoveYTo(this Transform transform, float y, float duration) =>
        Own(Tweens.To(() => transform.Position.Y, v => transform.Position = transform.Position with { Y = v }, y, duration), transform);

    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 local, float duration) =>
        Own(Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, local, duration), transform);

    public static Tweener<float> LocalMoveXTo(this Transform transform, float x, float duration) =>
        Own(Tweens.To(() => transform.LocalPosition.X, v => transform.LocalPosition = transform.LocalPosition with { X = v }, x, duration), transform);

    public static Tweener<float> LocalMoveYTo(this Transform transform, float y, float duration) =>
        Own(Tweens.To(() => transform.LocalPosition.Y, v => transform.LocalPosition = transform.LocalPosition with { Y = v }, y, duration), transform);

    /// <summary>Turns the world rotation about Z to the angle in degrees.</summary>
    public static Tweener<float> RotateTo(this Transform transform, float zDegrees, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(Tweens.To(() => transform.Rotation, v => transform.Rotation = v, zDegrees, duration), mode, transform);

    /// <summary>Turns the local rotation about Z to the angle in degrees.</summary>
    public static Tweener<float> LocalRotateTo(this Transform transform, float zDegrees, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotation(Tweens.To(() => transform.LocalRotation, v => transform.LocalRotation = v, zDegrees, duration), mode, transform);

    public static Tweener<Vector3> ScaleTo(this Transform transform, float uniform, float duration) =>
        transform.ScaleTo(new Vector3(uniform, uniform, uniform), duration);

    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Own(Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, scale, duration), transform);

    public static Tweener<float> ScaleXTo(this Transform transform, float x, float duration) =>
        Own(Tweens.To(() => transform.LocalScale.X, v => transform.LocalScale = transform.LocalScale with { X = v }, x, duration), transform);

    public static Tweener<float> ScaleYTo(this Transform transform, float y, float duration) =>
        Own(Tweens.To(() => transform.LocalScale.Y, v => transform.LocalScale = transform.LocalScale with { Y = v }, y, duration), transform);

    /// <summary>
    /// Moves in a straight line to the world position while hopping: the height gains an arc of
    /// jumpPower (the size of |sin|) numJumps times. The sequence's ease shapes the whole jump.
    /// </summary>
    public static Sequence JumpTo(this Transform transform, Vector3 endWorld, float jumpPower, int numJumps, float duration)
    {
        var hops = Math.Max(1, numJumps);
        var move = Tweens.To(() => transform.Position, v => transform.Position = v, endWorld, duration)
            .SetEase(Ease.Linear)
            .SetLink(transform);
        move.Shape = (start, end, p) =>
        {
            var hop = p is > 0f and < 1f ? jumpPower * MathF.Abs(MathF.Sin(p * hops * MathF.PI)) : 0f; // lands exactly
            return Vector3.Lerp(start, end, p) + new Vector3(0f, hop, 0f);
        };
        return Own(Tweens.Sequence().Append(move), transform);
    }

    /// <summary>Shakes the scale by the punch, swinging vibrato half-waves that die away back to the scale it had.</summary>
    public static Tweener<Vector3> PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10)
    {
        var swings = Math.Max(1, vibrato);
        var tween = Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, Vector3.Zero, duration).SetEase(Ease.Linear);
        tween.EndResolver = static (start, _) => start;
        tween.Shape = (start, _, p) => start + punch * (MathF.Sin(p * swings * MathF.PI) * (1f - p));
        return Own(tween, transform);
    }

    private static Tweener<float> Rotation(Tweener<float> tween, RotateMode mode, Transform transform)
    {
        switch (mode)
        {
            case RotateMode.Fast:
                tween.EndResolver = static (start, target) => start + ShortestTurn(start, target);
                break;
            case RotateMode.LocalAxisAdd:
                tween.SetRelative();
                break;
        }
        return Own(tween, transform);
    }

    /// <summary>The turn from one angle to another in degrees, in -180..180.</summary>
    internal static float ShortestTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn > 180f) turn -= 360f;
        else if (turn < -180f) turn += 360f;
        return turn;
    }

    private static T Own<T>(T tween, Transform transform) where T : Tween => tween.SetLink(transform).SetTarget(transform);
}
