// Brings a point or an element of a scroll view's content into view, at once or in a glide of about
// a second, then (after a short pause) runs the caller's end action; and keeps a scrollbar and the
// view in step, each on its own axis. The glide ends when its time is up, having set the target
// exactly, even where the view cannot move (content smaller than the view), so it never pins it.
using System.Collections;
using System.Numerics;
using Modules;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;
using Time = Platform.Engine.Time;

namespace TalvenorEngine;

public class ScrollRectMover : Behaviour
{
    /// <summary>The pause between the glide's end and the end action, in seconds of game time.</summary>
    public const float EndDelay = 0.15f;

    private static ScrollRectMover? instance;

    [SerializeField] private ScrollRect? scrollRect;
    [SerializeField] private Slider? scrollbar;
    [SerializeField] private Vector3 offset;
    [SerializeField] private bool canScroll = true;
    [SerializeField] private float scrollRectBaseLenght;
    [SerializeField] private Vector3 scrollRectBasePosition;

    public static ScrollRectMover? Instance => instance is { IsDestroyed: false } ? instance : null;

    public ScrollRect? ScrollRect { get => scrollRect; set => scrollRect = value; }

    public Slider? Scrollbar { get => scrollbar; set => scrollbar = value; }

    public Vector3 Offset { get => offset; set => offset = value; }

    public bool CanScroll { get => canScroll; set => canScroll = value; }

    public float ScrollRectBaseLenght { get => scrollRectBaseLenght; set => scrollRectBaseLenght = value; }

    public Vector3 ScrollRectBasePosition { get => scrollRectBasePosition; set => scrollRectBasePosition = value; }

    protected override void Awake()
    {
        instance = this;
        if (scrollRect?.Content is { } content)
        {
            scrollRectBasePosition = content.LocalPosition;
            scrollRectBaseLenght = content.LocalPosition.X;
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    [SceneCallable]
    public void ScrollTo(Vector3 targetPosition)
    {
        if (scrollRect is null) return;
        var target = Target(targetPosition);
        if (scrollRect.Horizontal) scrollRect.HorizontalNormalizedPosition = target.X;
        if (scrollRect.Vertical) scrollRect.VerticalNormalizedPosition = target.Y;
    }

    [SceneCallable]
    public void ScrollTo(Transform targetTransform) => ScrollTo(targetTransform.Position);

    [SceneCallable]
    public void MoveTo(Vector3 targetPosition, Action? endAction)
    {
        StopAllRoutines();
        StartRoutine(Glide(targetPosition, endAction));
    }

    [SceneCallable]
    public void MoveTo(Transform targetTransform, Action? endAction) => MoveTo(targetTransform.Position, endAction);

    [SceneCallable]
    public void AddNormolizedPosition(float value) => Shift(value);

    [SceneCallable]
    public void RemoveNormolizedPosition(float value) => Shift(-value);

    /// <summary>The view moved: the scrollbar follows on the view's axis.</summary>
    [SceneCallable]
    public void OnScrollRectValueChanged(Vector2 value)
    {
        if (scrollbar is null || scrollRect is null) return;
        if (scrollRect.Horizontal) scrollbar.Value = value.X;
        if (scrollRect.Vertical) scrollbar.Value = value.Y;
    }

    /// <summary>The scrollbar moved: the view follows on the scrollbar's own axis.</summary>
    [SceneCallable]
    public void OnScrollbarValueChanged(float value)
    {
        if (scrollRect is null) return;
        if (ScrollsHorizontally()) scrollRect.HorizontalNormalizedPosition = value;
        else scrollRect.VerticalNormalizedPosition = value;
    }

    /// <summary>
    /// A world point's normalised coordinate on each axis of the content: its local point plus half
    /// the content's size, over that size, within 0..1.
    /// </summary>
    public Vector2 NormalizedCoordinate(Vector3 world)
    {
        var content = scrollRect?.Content;
        if (content is null) return Vector2.Zero;
        var local = content.InverseTransformPoint(new Vector2(world.X, world.Y));
        var size = content.Rect.Size;
        return new Vector2(Axis(local.X, size.X), Axis(local.Y, size.Y));
    }

    private static float Axis(float local, float size) => size > 0f ? Math.Clamp((local + size / 2f) / size, 0f, 1f) : 0f;

    private Vector2 Target(Vector3 world)
    {
        var present = scrollRect!.NormalizedPosition;
        var coordinate = NormalizedCoordinate(world);
        return new Vector2(scrollRect.Horizontal ? coordinate.X : present.X, scrollRect.Vertical ? coordinate.Y : present.Y);
    }

    private bool ScrollsHorizontally()
    {
        if (scrollbar is not null) return scrollbar.Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        return scrollRect!.Horizontal && !scrollRect.Vertical;
    }

    private void Shift(float value)
    {
        if (scrollRect is null) return;
        if (scrollRect.Horizontal) scrollRect.HorizontalNormalizedPosition += value;
        if (scrollRect.Vertical) scrollRect.VerticalNormalizedPosition += value;
    }

    private IEnumerator Glide(Vector3 targetPosition, Action? endAction)
    {
        if (scrollRect is not null && (scrollRect.Horizontal || scrollRect.Vertical))
        {
            var start = scrollRect.NormalizedPosition;
            var target = Target(targetPosition);
            var t = 0f;
            while (true)
            {
                var k = Math.Min(t, 1f);
                if (scrollRect.Horizontal)
                {
                    scrollRect.HorizontalNormalizedPosition = start.X + (target.X - start.X) * k;
                    yield return null;
                }
                if (scrollRect.Vertical)
                {
                    scrollRect.VerticalNormalizedPosition = start.Y + (target.Y - start.Y) * k;
                    yield return null;
                }
                if (k >= 1f) break;
                t += Time.DeltaTime;
            }
        }
        if (endAction is null) yield break;
        yield return new WaitForSeconds(EndDelay);
        endAction();
    }
}
