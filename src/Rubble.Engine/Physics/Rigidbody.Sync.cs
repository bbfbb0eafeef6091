using System.Numerics;

namespace Rubble.Engine.Physics;

public sealed partial class Rigidbody
{
    // A kinematic transform moved farther than this in one step was put there, not carried: it jumps.
    private const float TeleportDistance = 2f;

    [NonSerialized]
    internal bool _poseDirty;

    [NonSerialized]
    private bool _writing;

    [NonSerialized]
    private (Vector3 Position, Quaternion Rotation)? _kinematicTarget;

    private void SetKinematicTarget(Vector3 position, Quaternion rotation)
    {
        _kinematicTarget = (position, Quaternion.Normalize(rotation));
        MarkPoseDirty();
    }

    private void Teleport(Vector3 position, Quaternion rotation)
    {
        if (_body is null)
        {
            transform.SetPositionAndRotation(position, rotation);
            return;
        }
        rotation = Quaternion.Normalize(rotation);
        _body.Orientation = rotation;
        _body.Position = BodyPositionFor(position, rotation);
        _world!.Moved(_body);
        WriteTransform(position, rotation);
        _world.ResetInterpolation(this);
    }

    void ITransformWatcher.TransformMoved(Transform moved)
    {
        if (_writing)
            return;
        _kinematicTarget = null;
        MarkPoseDirty();
    }

    private void MarkPoseDirty()
    {
        if (_poseDirty || _body is null)
            return;
        _poseDirty = true;
        _world!.BodyMoved(this);
    }

    internal void WriteTransform(Vector3 position, Quaternion rotation)
    {
        _writing = true;
        try
        {
            transform.SetPositionAndRotation(position, rotation);
        }
        finally
        {
            _writing = false;
        }
    }

    /// <summary>After a step: the transform takes the body's pose.</summary>
    internal void WriteBack()
    {
        var body = _body!;
        Quaternion r = body.Orientation;
        WriteTransform(OriginOf(body.Position, r), r);
        CheckSpeed(body.Velocity);
    }

    /// <summary>
    /// Before a step: a dynamic body jumps to where its transform was put; a kinematic one gets the velocity
    /// that carries it there within the step, so it pushes instead of tunnelling (unless the move is too far
    /// to be a carry). Returns true for a kinematic drive.
    /// </summary>
    internal bool SyncFromTransform(float dt)
    {
        _poseDirty = false;
        var body = _body;
        if (body is null)
            return false;
        var t = transform;
        if (Collider.AbsScale(t.lossyScale) != _builtScale)
            RebuildShapes();
        var (targetPos, targetRot) = _kinematicTarget ?? (t.position, t.rotation);
        var bodyTarget = BodyPositionFor(targetPos, targetRot);
        var jump = _kinematicTarget is null && Vector3.DistanceSquared(bodyTarget, body.Position) > TeleportDistance * TeleportDistance;
        if (!_isKinematic || dt <= 0f || jump)
        {
            body.Orientation = targetRot;
            body.Position = bodyTarget;
            _world!.Moved(body);
            _world.ResetInterpolation(this);
            return false;
        }
        body.Velocity = (bodyTarget - (Vector3)body.Position) / dt;
        var delta = targetRot * Quaternion.Inverse(body.Orientation);
        if (delta.W < 0f)
            delta = -delta;
        var sinHalf = MathF.Sqrt(MathF.Max(0f, 1f - delta.W * delta.W));
        var angle = 2f * MathF.Atan2(sinHalf, delta.W);
        body.AngularVelocity = sinHalf > 1e-6f ? new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / dt) : Vector3.Zero;
        body.SetActivationState(true);
        return true;
    }

    /// <summary>After a step: a driven kinematic body lands exactly on its target and stops.</summary>
    internal void FinishKinematicDrive()
    {
        var body = _body;
        if (body is null)
            return;
        body.Velocity = default;
        body.AngularVelocity = default;
        if (_kinematicTarget is { } target)
        {
            _kinematicTarget = null;
            WriteTransform(target.Position, target.Rotation);
        }
        var t = transform;
        var want = BodyPositionFor(t.position, t.rotation);
        if (Vector3.DistanceSquared(want, body.Position) > 1e-8f)
            body.Position = want;
        if (MathF.Abs(Quaternion.Dot(t.rotation, body.Orientation)) < 0.999999f)
            body.Orientation = t.rotation;
    }
}
