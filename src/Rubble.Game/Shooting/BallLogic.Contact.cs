/*
 * Decides what a launched ball does when it touches something. A contact plays the ball's sound,
 * sets off a barrel it hit directly, lights nearby barrels if the ball has a blast radius, and
 * finally destroys the ball. Contacts before launch, after destruction, or with balls and the
 * player are ignored.
 */
using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Structures;

namespace Rubble.Game.Shooting;

public partial class BallLogic
{
    private const float ContactGrace = 0.02f;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.gameObject;
        if (other.CompareTag("Ball") || other.CompareTag("Player") || _destroyed || !_work)
            return;
        _soundBall?.TryPlay();
        if (other.CompareTag("Barrel") && other.TryGetComponent<ExplosiveBarrelLogic>(out var barrel))
            barrel.Explosion();
        if (radiusExplosion > 0f)
            LightBarrelsAround();
        // Within 0.02 seconds of launch, a contact still sounds and lights barrels, but the ball
        // survives it.
        if (Time.time - _timeSpawn > ContactGrace)
            DestroyBall();
    }

    private void LightBarrelsAround()
    {
        var centre = transform.position;
        var hits = Physics.SphereCastAll(centre, radiusExplosion, Vector3.UnitY, 2f * radiusExplosion, layerExplosion);
        foreach (var hit in hits)
        {
            var target = hit.collider.gameObject;
            if (!target.CompareTag("Barrel") || !target.TryGetComponent<ExplosiveBarrelLogic>(out var barrel))
                continue;
            // Nearer barrels tend to go first: at distance 2 with radius 4, the delay is 0.05 to
            // 0.5.
            var delay = Vector3.Distance(centre, barrel.transform.position) / radiusExplosion * Random.Range(0.1f, 1f);
            barrel.Explosion(delay);
        }
    }
}
