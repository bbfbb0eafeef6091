using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Shooting;

public partial class ShootLogic
{
    private const float AimDistance = 500f;

    /// <summary>Fires the last loaded ball at the mouse position.</summary>
    public void Shoot()
    {
        if (_ballLogics.Count == 0 || _pause || Time.timeScale == 0f)
            return;
        Fire(Input.mousePosition);
    }

    /// <summary>Fires the last loaded ball at a screen point; the touch tap's entry.</summary>
    public void Shoot(Vector3 screenPosition)
    {
        if (_ballLogics.Count == 0)
            return;
        Fire(screenPosition);
    }

    private void Fire(Vector3 screenPosition)
    {
        var last = _ballLogics.Count - 1;
        var ball = _ballLogics[last];
        Aim(ball.transform, screenPosition);
        var euler = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(euler.X, euler.Y, 0f);
        ball.transform.SetParent(null, true);
        // A hold point may show its ball smaller than life; it flies at its own size.
        if (_currentPrefabBall is not null)
            ball.transform.localScale = _currentPrefabBall.transform.localScale;
        ball.Shoot();
        if (audioSourceShoot is not null && audioClipsShoot.Length > 0)
            audioSourceShoot.PlayOneShot(audioClipsShoot[Random.Range(0, audioClipsShoot.Length)]);
        _ballLogics.RemoveAt(last);
        Invoke(nameof(SpawnBall), _reloadTime);
    }

    private void Aim(Transform ball, Vector3 screenPosition)
    {
        if (_camera is null)
            return;
        var ray = _camera.ScreenPointToRay(screenPosition);
        if (Physics.Raycast(ray, out var hit, AimDistance, layerMaskRaycast))
            ball.LookAt(hit.point, transform.up);
        else
            ball.rotation = Quat.LookRotation(ray.direction, Vector3.UnitZ);
    }
}
