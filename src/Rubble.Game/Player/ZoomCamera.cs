/*
 * Pressing the right button starts a coroutine that moves the field of view towards maxZoom, and
 * releasing it starts one back to the value read in Awake. Both ends share one routine, and on
 * touch the component removes itself.
 */
using System.Collections;
using Rubble.Engine.Rendering;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Player;

/// <summary>Narrows the camera's field of view while the right mouse button is held (desktop only).</summary>
public class ZoomCamera : MonoBehaviour
{
    public float maxZoom = 30f;
    public float speedZoom = 120f;

    private Camera? _camera;
    private float _defaultZoom;

    protected override void Awake()
    {
        if (ControlScheme.IsTouch)
        {
            enabled = false;
            Destroy(this);
            return;
        }
        _camera = GetComponent<Camera>();
        if (_camera is not null)
            _defaultZoom = _camera.fieldOfView;
    }

    protected override void Update()
    {
        if (_camera is null)
            return;
        if (Input.GetMouseButtonDown(1))
        {
            // Two running zooms would pull the view opposite ways and might never end, so the old
            // one stops first.
            StopAllCoroutines();
            StartCoroutine(Zoom(maxZoom));
        }
        if (Input.GetMouseButtonUp(1))
        {
            StopAllCoroutines();
            StartCoroutine(Zoom(_defaultZoom));
        }
    }

    private IEnumerator Zoom(float target)
    {
        // Exact comparison works because MoveTowards lands on the target without overshooting; 60
        // to 30 at speed 120 takes a quarter second.
        while (_camera!.fieldOfView != target)
        {
            _camera.fieldOfView = Mathf.MoveTowards(_camera.fieldOfView, target, Time.deltaTime * speedZoom);
            yield return null;
        }
    }
}
