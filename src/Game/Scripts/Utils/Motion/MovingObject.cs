// A sprite object that scene data sends to a target: after a short pause it moves its local
// position and scale (and, for a move with a given size, its sprite's size) linearly to the target
// over the given time, lands exactly on the end values when the time is up, says so, and hides.
using System.Collections;
using System.Numerics;
using Modules;
using Platform.Animation;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Routines;
using Time = Platform.Engine.Time;

namespace TalvenorEngine;

/// <summary>
/// Runs each move as a routine that takes its start values from the object itself, waits
/// StartDelay, steps once a frame and finishes in End. Initialize dresses and shows the object; a
/// MoveTo call then sends it off. The overloads without a target use the default fields and run
/// Move, which raises a start and a finish event, while the overload with a target runs MoveSized,
/// which also changes the sprite's size and takes only a finish action. End hides the object, so it
/// has to be shown again before its next trip.
/// </summary>
public class MovingObject : Behaviour
{
    /// <summary>The pause before a move begins, in seconds of game time.</summary>
    public const float StartDelay = 0.15f;

    [SerializeField] private SpriteRenderer? mainSpriteRenderer;
    [SerializeField] private Animator? animator;
    [SerializeField] private Vector3 defaultStartPosition;
    [SerializeField] private Vector3 defaultFinishPosition;
    [SerializeField] private float defaultTime = 1f;
    [SerializeField] private Vector3 defaultFinishScale = Vector3.One;
    [SerializeField] private Vector3 defaultFinishSize = Vector3.One;
    [SerializeField] private InterfaceEvent defaultStartMoveEvent = new();
    [SerializeField] private InterfaceEvent defaultFinishMoveEvent = new();
    [SerializeField] private Vector3 bufferFinishPosition;
    /// <summary>
    /// True from a routine's first step, through the pause, until End. The routines only write it,
    /// so setting it from outside neither starts nor stops a move.
    /// </summary>
    private bool isMove;

    public SpriteRenderer? MainSpriteRenderer { get => mainSpriteRenderer; set => mainSpriteRenderer = value; }

    public Animator? Animator { get => animator; set => animator = value; }

    public Vector3 DefaultStartPosition { get => defaultStartPosition; set => defaultStartPosition = value; }

    public Vector3 DefaultFinishPosition { get => defaultFinishPosition; set => defaultFinishPosition = value; }

    public float DefaultTime { get => defaultTime; set => defaultTime = value; }

    public Vector3 DefaultFinishScale { get => defaultFinishScale; set => defaultFinishScale = value; }

    public Vector3 DefaultFinishSize { get => defaultFinishSize; set => defaultFinishSize = value; }

    /// <summary>
    /// A null becomes an empty event, because MoveTo takes the Invoke method of this field and
    /// needs an object there.
    /// </summary>
    public InterfaceEvent DefaultStartMoveEvent { get => defaultStartMoveEvent; set => defaultStartMoveEvent = value ?? new InterfaceEvent(); }

    public InterfaceEvent DefaultFinishMoveEvent { get => defaultFinishMoveEvent; set => defaultFinishMoveEvent = value ?? new InterfaceEvent(); }

    public Vector3 BufferFinishPosition { get => bufferFinishPosition; set => bufferFinishPosition = value; }

    public bool IsMove { get => isMove; set => isMove = value; }

    /// <summary>Sets the sprite, its sorting, its scale and size, and shows the object.</summary>
    [SceneCallable]
    public void Initialize(Sprite? sprite, string sortingLayerName, int sortingOrder, Vector3 startScale, Vector3 startSize)
    {
        // Without a renderer the object still gets its scale and is shown. Only X and Y of the
        // size count, as a sprite's size is flat.
        if (mainSpriteRenderer is not null)
        {
            mainSpriteRenderer.Sprite = sprite;
            mainSpriteRenderer.SortingLayerName = sortingLayerName;
            mainSpriteRenderer.SortingOrder = sortingOrder;
            mainSpriteRenderer.Size = new Vector2(startSize.X, startSize.Y);
        }
        Transform.LocalScale = startScale;
        GameObject.SetActive(true);
    }

    [SceneCallable]
    public void PlayAnimation(string animationName)
    {
        if (animator is null) return;
        animator.Enabled = true;
        animator.Play(animationName);
    }

    [SceneCallable]
    public void MoveTo() => MoveTo(false);

    [SceneCallable]
    public void MoveTo(bool resetToStartPosition)
    {
        // Must come before the routine starts, since Move reads its starting position from the
        // transform. Without the reset the move begins wherever the object stands.
        if (resetToStartPosition) Transform.LocalPosition = defaultStartPosition;
        StartRoutine(Move(defaultFinishPosition, defaultTime, defaultFinishScale, defaultStartMoveEvent.Invoke, defaultFinishMoveEvent.Invoke));
    }

    [SceneCallable]
    public void MoveTo(Vector3 targetPosition, float time, Vector3 finishScale, Vector3 finishSize, Action? finishMoveAction)
    {
        // MoveSized reads its starting scale from the transform, so this move runs from scale one
        // whatever Initialize set.
        Transform.LocalScale = Vector3.One;
        // A move cut short here doesn't reach End, so its finish action isn't run and it can't
        // hide the object during the new move.
        StopAllRoutines();
        StartRoutine(MoveSized(targetPosition, time, finishScale, finishSize, finishMoveAction));
    }

    private IEnumerator Move(Vector3 target, float duration, Vector3 finishScale, Action? start, Action? finish)
    {
        isMove = true;
        // Start values are taken before the pause, so a shift made during the pause or by the
        // start action is overwritten by the first step.
        var p0 = Transform.LocalPosition;
        var s0 = Transform.LocalScale;
        yield return new WaitForSeconds(StartDelay);
        start?.Invoke();
        var x = 0f;
        // A duration of zero or less skips the loop, which avoids the division and lands straight
        // after the pause. With a duration of 1 and frames of 0.25 s, the steps use 0, 0.25, 0.5
        // and 0.75; then x reaches 1 and the lines below set the exact end.
        while (duration > 0f && x < 1f)
        {
            var k = Math.Clamp(x, 0f, 1f);
            Transform.LocalPosition = p0 + (target - p0) * k;
            Transform.LocalScale = s0 + (finishScale - s0) * k;
            x += Time.DeltaTime / duration;
            yield return null;
        }
        Transform.LocalPosition = target;
        Transform.LocalScale = finishScale;
        End(finish);
    }

    private IEnumerator MoveSized(Vector3 target, float duration, Vector3 finishScale, Vector3 finishSize, Action? finish)
    {
        isMove = true;
        var p0 = Transform.LocalPosition;
        var s0 = Transform.LocalScale;
        // The zero is only a filler for a missing renderer; the size is then not written at all.
        var z0 = mainSpriteRenderer?.Size ?? Vector2.Zero;
        var z = new Vector2(finishSize.X, finishSize.Y);
        var elapsed = 0f;
        yield return new WaitForSeconds(StartDelay);
        while (true)
        {
            // The time being up ends the move too: rounding may never land exactly on the target.
            var t = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
            // The squared limit equals a distance of about 0.00001. An object that already stands
            // at the target therefore takes its final scale and size on the first step, without
            // using the given time.
            if (t >= 1f || Vector3.DistanceSquared(Transform.LocalPosition, target) < 9.9999994e-11f)
            {
                Transform.LocalPosition = target;
                Transform.LocalScale = finishScale;
                if (mainSpriteRenderer is not null) mainSpriteRenderer.Size = z;
                break;
            }
            Transform.LocalPosition = p0 + (target - p0) * t;
            Transform.LocalScale = s0 + (finishScale - s0) * t;
            if (mainSpriteRenderer is not null) mainSpriteRenderer.Size = z0 + (z - z0) * t;
            elapsed += Time.DeltaTime;
            yield return null;
        }
        End(finish);
    }

    private void End(Action? finish)
    {
        // Cleared before the finish action, so that action already sees IsMove as false. Hiding
        // comes last, so an object shown again by the action is still hidden.
        isMove = false;
        finish?.Invoke();
        GameObject.SetActive(false);
    }
}
