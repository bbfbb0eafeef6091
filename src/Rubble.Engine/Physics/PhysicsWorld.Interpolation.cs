/*
 * Smooths the drawn motion of chosen bodies between physics steps. SetInterpolated adds or removes
 * a body's Blend; poses are recorded before and after a step, and Interpolate writes a mix of the
 * two to the transform. A blend is drawn only while Valid, which needs a completed step.
 */
using System.Numerics;

namespace Rubble.Engine.Physics;

internal sealed partial class PhysicsWorld
{
    private sealed class Blend(Rigidbody body)
    {
        public readonly Rigidbody Body = body;
        public Vector3 FromPosition;
        public Quaternion FromRotation = Quaternion.Identity;
        public Vector3 ToPosition;
        public Quaternion ToRotation = Quaternion.Identity;
        public bool Valid;
    }

    private readonly List<Blend> _blends = new();

    internal void SetInterpolated(Rigidbody rb, bool on)
    {
        // Looking the body up first makes repeated calls harmless: a body has at most one blend.
        var i = _blends.FindIndex(b => b.Body == rb);
        if (on && i < 0)
            _blends.Add(new Blend(rb));
        else if (!on && i >= 0)
            _blends.RemoveAt(i);
    }

    /// <summary>After a teleport the drawn pose jumps too instead of sliding from the old place.</summary>
    internal void ResetInterpolation(Rigidbody rb)
    {
        foreach (var b in _blends)
            if (b.Body == rb)
                b.Valid = false;
    }

    private void BeforeStepInterpolation()
    {
        foreach (var b in _blends)
        {
            b.FromPosition = b.Body.position;
            b.FromRotation = b.Body.rotation;
        }
    }

    private void AfterStepInterpolation()
    {
        foreach (var b in _blends)
        {
            b.ToPosition = b.Body.position;
            b.ToRotation = b.Body.rotation;
            b.Valid = true;
        }
    }

    /// <summary>Draws each smoothed body between its last two step poses, without touching the simulated pose.</summary>
    private void Interpolate()
    {
        if (_blends.Count == 0)
            return;
        // With 0.005 s pending and a 0.02 s step, t is 0.25: a quarter of the way from the older
        // pose to the newer.
        var t = Mathf.Clamp01((float)(Time.PendingFixedTime / Time.fixedDeltaTime));
        foreach (var b in _blends)
        {
            if (!b.Valid)
                continue;
            b.Body.WriteTransform(Vector3.Lerp(b.FromPosition, b.ToPosition, t), Quaternion.Slerp(b.FromRotation, b.ToRotation, t));
        }
    }
}
