using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Player;

/// <summary>
/// A part swinging back and forth between two orientations (local Euler angles), its speed shaped by a
/// curve over the swing's progress. Progress is read from the lengths of the angle vectors, which suits
/// a turn about one axis between two non-negative angles.
/// </summary>
public class LockRotate : MonoBehaviour
{
    public Vector3 startRotation;
    public Vector3 endRotation;
    public float speedRotate = 60f;
    public AnimationCurve? curveToEnd;
    public AnimationCurve? curveToStart;
    public bool onWork = true;
    public ParticleSystem? particle;
    public WhenPlayParticle whenPlayParticle = WhenPlayParticle.toEnd;

    private bool _toEnd;

    /// <summary>Heading for <see cref="endRotation"/>.</summary>
    public bool ToEnd => _toEnd;

    protected override void Awake()
    {
        transform.localEulerAngles = startRotation;
        _toEnd = true;
    }

    protected override void FixedUpdate()
    {
        if (!onWork)
            return;
        if (_toEnd)
            Swing(startRotation, endRotation, curveToEnd);
        else
            Swing(endRotation, startRotation, curveToStart);
    }

    private void Swing(Vector3 from, Vector3 to, AnimationCurve? curve)
    {
        var e = transform.localEulerAngles;
        var span = to.Length() - from.Length();
        // Ends of equal length leave no measure of progress: such a swing counts as arrived.
        if (span != 0f)
        {
            var progress = (e.Length() - from.Length()) / span;
            var factor = curve?.Evaluate(progress) ?? 1f;
            transform.localEulerAngles = Vectors.MoveTowards(e, to, Time.deltaTime * speedRotate * factor);
            if (Rounded(transform.localEulerAngles) != Rounded(to))
                return;
        }
        if (particle is not null && (whenPlayParticle == WhenPlayParticle.toEnd) == _toEnd)
            particle.Play();
        _toEnd = !_toEnd;
    }

    private static double Rounded(Vector3 angles) => Math.Round(angles.Length(), 1, MidpointRounding.ToEven);
}
