/*
 * Steps a playing system by one frame: births first, then ageing and motion, then the stop action
 * once it neither emits nor holds particles. Live particles fill the first _count slots of
 * _particles in no lasting order; Spawn appends to them and Age closes the gaps. PlaySelf must run
 * before emission, as it resets the clock, delay and carry and sorts the bursts by time.
 */
using System.Numerics;

namespace Rubble.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    [NonSerialized]
    private System.Random? _rng;

    /// <summary>Advances one frame; <paramref name="budget"/> caps how many particles may be born. Returns how many were.</summary>
    internal int Simulate(float dt, int budget)
    {
        if (!_playing)
            return 0;
        var born = _emitting ? EmitFor(dt, budget) : 0;
        Age(dt);
        if (!_emitting && _count == 0)
            Finish();
        return born;
    }

    private int EmitFor(float dt, int budget)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f)
                return 0;
            // The overshoot is emission time: 0.1 s of delay and a 0.25 s frame leave 0.15 s.
            dt = -_delayLeft;
        }
        var born = 0;
        _time += dt;
        // Needs bursts in time order. The cursor moves on even when the budget cuts a burst short,
        // so the shortfall is dropped.
        while (_nextBurst < bursts.Count && bursts[_nextBurst].time <= _time)
            born += Spawn(bursts[_nextBurst++].count, budget - born);
        // Fractions carry over: 30 per second at 0.02 s gives 0.6, no birth, then 1.2, one birth
        // with 0.2 kept.
        _rateCarry += emissionRate * dt;
        var steady = (int)_rateCarry;
        _rateCarry -= steady;
        born += Spawn(steady, budget - born);
        if (_time >= duration)
        {
            if (loop)
            {
                // Keeps the time past the end, so cycles don't drift.
                _time -= duration;
                _nextBurst = 0;
            }
            else
            {
                _emitting = false;
            }
        }
        return born;
    }

    private int Spawn(int count, int budget)
    {
        count = Math.Min(Math.Min(count, budget), maxParticles - _count);
        if (count <= 0)
            return 0;
        _rng ??= new System.Random(GetHashCode());
        // Doubles the needed room to resize rarely; the count is already clamped, so the
        // maxParticles cap still fits it.
        if (_particles is null || _particles.Length < _count + count)
            Array.Resize(ref _particles, Math.Min(maxParticles, Math.Max(16, (_count + count) * 2)));
        var origin = transform.position;
        var rotation = transform.rotation;
        for (var i = 0; i < count; i++)
        {
            var (offset, dir) = Shape();
            // The lifetime floor keeps Look from dividing by zero.
            _particles[_count++] = new Particle
            {
                Position = origin + Vector3.Transform(offset, rotation),
                Velocity = Vector3.Transform(dir, rotation) * startSpeed.Pick(_rng),
                RotationAxis = Vector3.Normalize(new Vector3(_rng.NextSingle() - 0.5f, _rng.NextSingle() - 0.5f, _rng.NextSingle() - 0.5f) + new Vector3(1e-3f)),
                StartSize = startSize.Pick(_rng),
                Color = startColorMax is { } max ? Color.Lerp(startColor, max, _rng.NextSingle()) : startColor,
                Lifetime = MathF.Max(0.01f, startLifetime.Pick(_rng)),
            };
        }
        return count;
    }

    private (Vector3 Offset, Vector3 Direction) Shape()
    {
        var rng = _rng!;
        Vector3 dir;
        // Redraws points outside the unit sphere, which would crowd directions towards the cube's
        // corners, and those too short to normalise well.
        do
            dir = new Vector3(rng.NextSingle() * 2f - 1f, rng.NextSingle() * 2f - 1f, rng.NextSingle() * 2f - 1f);
        while (dir.LengthSquared() is > 1f or < 1e-4f);
        dir = Vector3.Normalize(dir);
        switch (shape)
        {
            case ParticleShape.Hemisphere:
                dir.Y = MathF.Abs(dir.Y);
                return (dir * shapeRadius * rng.NextSingle(), dir);
            case ParticleShape.Cone:
                // The square root spreads directions evenly over the cone's disc: a draw of 0.25
                // lands halfway out.
                var spread = MathF.Tan(Math.Clamp(shapeAngle, 0f, 89f) * Mathf.Deg2Rad) * MathF.Sqrt(rng.NextSingle());
                var angle = rng.NextSingle() * MathF.Tau;
                var cone = Vector3.Normalize(new Vector3(MathF.Cos(angle) * spread, MathF.Sin(angle) * spread, 1f));
                return (new Vector3(cone.X, cone.Y, 0f) * shapeRadius, cone);
            default:
                return (dir * shapeRadius * rng.NextSingle(), dir);
        }
    }

    private void Age(float dt)
    {
        var gravity = Gravity * gravityModifier * dt;
        // Floored at 0, as heavy drag over a long frame would otherwise reverse the velocity.
        var keep = MathF.Max(0f, 1f - drag * dt);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles![i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last particle fills the gap; walking backwards means it has already been
                // stepped this frame.
                p = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
        }
    }

    private void Finish()
    {
        // Cleared before the action, so a callback that calls Play leaves the system playing.
        _playing = false;
        switch (stopAction)
        {
            case ParticleSystemStopAction.Callback:
                foreach (var c in gameObject.Components.ToArray())
                    if (c is MonoBehaviour mb && mb.isActiveAndEnabled)
                        Hooks.Guard(mb, mb.OnParticleSystemStopped);
                break;
            case ParticleSystemStopAction.Disable:
                gameObject.SetActive(false);
                break;
            case ParticleSystemStopAction.Destroy:
                Destroy(gameObject);
                break;
        }
    }

    /// <summary>A live particle's size and colour at its age.</summary>
    public (float Size, Color Color) Look(in Particle p)
    {
        // Stays below 1, since Age removes a particle on reaching its lifetime.
        var t = p.Age / p.Lifetime;
        var size = p.StartSize * Mathf.LerpUnclamped(1f, endSizeMultiplier, t);
        var color = fadeOut ? p.Color.WithAlpha(p.Color.a * (1f - t)) : p.Color;
        return (size, color);
    }
}
