// The card's motions and rotations: frame-by-frame routines that follow the card's motion curve
// over a given time, set the motion flags and style while they run, feed the curve's progress to
// the animator and call an optional callback on arrival. A card runs at most one motion routine
// and one rotation routine; a new one stops the old one, whose callback then never runs, and so
// does hiding the card, which ends its motion.
using System.Collections;
using System.Numerics;
using Platform.Engine;
using Platform.Routines;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public partial class Card
{
    /// <summary>How close (in the card's parent units) a motion must come to its target to arrive.</summary>
    public const float ArrivalDistance = 0.1f;

    /// <summary>How close (in degrees) a rotation must come to its target to arrive.</summary>
    public const float ArrivalAngle = 0.1f;

    /// <summary>
    /// A card hidden mid-motion (a deck card pushed below the shown ones while it slid into its
    /// place) has its routines stopped with it, so its motion is over: it no longer reads as moving
    /// or turning when it shows again, where the deck's layout places it at once.
    /// </summary>
    protected override void OnDisable()
    {
        if (moveRoutine is not null || IsMove) EndMotion();
        if (rotateRoutine is not null || IsRotate)
        {
            rotateRoutine = null;
            IsRotate = false;
            animator?.SetFloat(CardAnimations.RotationDynamicsParameter, 0f);
        }
    }

    private void EndMotion()
    {
        moveRoutine = null;
        IsMove = false;
        animator?.SetFloat(CardAnimations.MotionDynamicsParameter, 0f);
    }

    public void MoveForTime(Vector3 position, float time, CardDynamicsTypes dynamicsType, Action? finishMoveAction)
    {
        StopRoutine(moveRoutine);
        data.Position = position;
        if (!GameObject.ActiveInHierarchy)
        {
            Transform.LocalPosition = position;
            finishMoveAction?.Invoke();
            return;
        }
        moveRoutine = Track(StartRoutine(MoveToForTime(position, time, dynamicsType, finishMoveAction)), moveRoutine);
    }

    public void MoveForTime(Vector3[] position, float time, CardDynamicsTypes dynamicsType, Action? finishMoveAction)
    {
        ArgumentNullException.ThrowIfNull(position);
        StopRoutine(moveRoutine);
        if (position.Length == 0)
        {
            finishMoveAction?.Invoke();
            return;
        }
        data.Position = position[^1];
        if (!GameObject.ActiveInHierarchy)
        {
            Transform.LocalPosition = position[^1];
            finishMoveAction?.Invoke();
            return;
        }
        moveRoutine = Track(StartRoutine(MoveToForTime(position, time, dynamicsType, finishMoveAction)), moveRoutine);
    }

    /// <summary>Plays "CARD_WITHDRAWAL" now and moves after the delay.</summary>
    public void MoveForTimeWithDelay(Vector3 position, float time, float delay, CardDynamicsTypes dynamicsType, Action? finishMoveAction)
    {
        StopRoutine(moveRoutine);
        data.Position = position;
        if (!GameObject.ActiveInHierarchy)
        {
            Transform.LocalPosition = position;
            finishMoveAction?.Invoke();
            return;
        }
        AudioService.Instance.PlaySound(CardSounds.CardWithdrawal);
        moveRoutine = Track(StartRoutine(MoveToForTimeWithDelay(position, time, delay, dynamicsType, finishMoveAction)), moveRoutine);
    }

    public void RotateForTime(Vector3 rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction) =>
        RotateForTime(CardRotation.FromEuler(rotation), time, dynamicsType, finishRotateAction);

    public void RotateForTime(Vector3[] rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction)
    {
        ArgumentNullException.ThrowIfNull(rotation);
        RotateForTime(Array.ConvertAll(rotation, CardRotation.FromEuler), time, dynamicsType, finishRotateAction);
    }

    public void RotateForTime(Quaternion rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction)
    {
        StopRoutine(rotateRoutine);
        data.Rotation = rotation;
        if (!GameObject.ActiveInHierarchy)
        {
            Transform.Rotation = CardRotation.DegreesZ(rotation);
            finishRotateAction?.Invoke();
            return;
        }
        rotateRoutine = Track(StartRoutine(RotateToForTime(rotation, time, dynamicsType, finishRotateAction)), rotateRoutine);
    }

    public void RotateForTime(Quaternion[] rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction)
    {
        ArgumentNullException.ThrowIfNull(rotation);
        StopRoutine(rotateRoutine);
        if (rotation.Length == 0)
        {
            finishRotateAction?.Invoke();
            return;
        }
        data.Rotation = rotation[^1];
        if (!GameObject.ActiveInHierarchy)
        {
            Transform.Rotation = CardRotation.DegreesZ(rotation[^1]);
            finishRotateAction?.Invoke();
            return;
        }
        rotateRoutine = Track(StartRoutine(RotateToForTime(rotation, time, dynamicsType, finishRotateAction)), rotateRoutine);
    }

    public IEnumerator MoveToForTime(Vector3 position, float time, CardDynamicsTypes dynamicsType, Action? finishMoveAction)
    {
        IsMove = true;
        DynamicsType = dynamicsType;
        yield return MoveLeg(Transform.LocalPosition, position, time);
        FinishMove(finishMoveAction);
    }

    public IEnumerator MoveToForTime(Vector3[] position, float time, CardDynamicsTypes dynamicsType, Action? finishMoveAction)
    {
        IsMove = true;
        DynamicsType = dynamicsType;
        foreach (var point in position) yield return MoveLeg(Transform.LocalPosition, point, time);
        FinishMove(finishMoveAction);
    }

    public IEnumerator MoveToForTimeWithDelay(Vector3 position, float time, float delay, CardDynamicsTypes dynamicsType, Action? finishMoveAction)
    {
        IsMove = true;
        DynamicsType = dynamicsType;
        var start = Transform.LocalPosition;
        if (delay > 0f) yield return new WaitForSeconds(delay);
        yield return MoveLeg(start, position, time);
        FinishMove(finishMoveAction);
    }

    public IEnumerator RotateToForTime(Quaternion rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction)
    {
        IsRotate = true;
        DynamicsType = dynamicsType;
        yield return RotateLeg(rotation, time);
        FinishRotate(finishRotateAction);
    }

    public IEnumerator RotateToForTime(Quaternion[] rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction)
    {
        IsRotate = true;
        DynamicsType = dynamicsType;
        foreach (var target in rotation) yield return RotateLeg(target, time);
        FinishRotate(finishRotateAction);
    }

    public IEnumerator RotateToForTime(Vector3 rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction) =>
        RotateToForTime(CardRotation.FromEuler(rotation), time, dynamicsType, finishRotateAction);

    public IEnumerator RotateToForTime(Vector3[] rotation, float time, CardDynamicsTypes dynamicsType, Action? finishRotateAction) =>
        RotateToForTime(Array.ConvertAll(rotation, CardRotation.FromEuler), time, dynamicsType, finishRotateAction);

    /// <summary>One leg: from the base towards the target by the curve, a step a frame, until within arrival distance.</summary>
    private IEnumerator MoveLeg(Vector3 from, Vector3 to, float time)
    {
        var elapsed = 0f;
        while (Vector3.Distance(Transform.LocalPosition, to) > ArrivalDistance)
        {
            var progress = CurveAt(elapsed, time);
            Transform.LocalPosition = from + (to - from) * progress;
            elapsed += Time.DeltaTime;
            animator?.SetFloat(CardAnimations.MotionDynamicsParameter, CurveAt(elapsed, time));
            yield return null;
        }
    }

    private IEnumerator RotateLeg(Quaternion target, float time)
    {
        var elapsed = 0f;
        var targetDegrees = CardRotation.DegreesZ(target);
        while (CardRotation.Difference(Transform.Rotation, targetDegrees) > ArrivalAngle)
        {
            var current = CardRotation.FromEuler(new Vector3(0f, 0f, Transform.Rotation));
            var step = Quaternion.Lerp(current, target, CurveAt(elapsed, time));
            Transform.Rotation = CardRotation.DegreesZ(step);
            elapsed += Time.DeltaTime;
            animator?.SetFloat(CardAnimations.RotationDynamicsParameter, CurveAt(elapsed, time));
            yield return null;
        }
    }

    /// <summary>A routine that ended while starting (and may have started another from its callback) is not kept.</summary>
    private static Routine? Track(Routine started, Routine? current) => started.IsDone ? current : started;

    private float CurveAt(float elapsed, float time) => dynamicsCurve.EvaluateClamped(time > 0f ? elapsed / time : 1f);

    private void FinishMove(Action? finishMoveAction)
    {
        IsMove = false;
        animator?.SetFloat(CardAnimations.MotionDynamicsParameter, 0f);
        moveRoutine = null;
        finishMoveAction?.Invoke();
    }

    private void FinishRotate(Action? finishRotateAction)
    {
        IsRotate = false;
        animator?.SetFloat(CardAnimations.RotationDynamicsParameter, 0f);
        rotateRoutine = null;
        finishRotateAction?.Invoke();
    }
}
