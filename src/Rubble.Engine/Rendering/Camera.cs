using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>
/// A perspective view from its object along +Z. Screen points are pixels from the bottom-left corner;
/// viewport points run 0..1. <see cref="main"/> is the first enabled camera tagged "MainCamera", or the
/// first enabled camera.
/// </summary>
public sealed class Camera : Behaviour
{
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>Cameras draw in ascending depth; the last one drawn is on top.</summary>
    public float depth;

    public static Camera? main => RenderRegistry.Current.MainCamera;

    public static IReadOnlyList<Camera> allCameras => RenderRegistry.Current.Cameras;

    public int pixelWidth => Screen.width;

    public int pixelHeight => Screen.height;

    public float aspect => (float)pixelWidth / pixelHeight;

    /// <summary>The tangent of half the vertical field of view: the view's half height one unit ahead.</summary>
    public float TanHalfFov() => MathF.Tan(fieldOfView * Mathf.Deg2Rad / 2f);

    /// <summary>World to camera space (left-handed, +Z ahead).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var t = transform;
            return Matrix4x4.CreateTranslation(-t.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(t.rotation));
        }
    }

    /// <summary>Camera space to clip space: x, y in −w..w, z from 0 (near) to w (far).</summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            var f = 1f / TanHalfFov();
            float n = nearClipPlane, fa = farClipPlane;
            return new Matrix4x4(
                f / aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, fa / (fa - n), 1,
                0, 0, -n * fa / (fa - n), 0);
        }
    }

    public Frustum frustum => new(worldToCameraMatrix * projectionMatrix);

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var tan = TanHalfFov();
        var local = new Vector3((viewport.X * 2f - 1f) * tan * aspect, (viewport.Y * 2f - 1f) * tan, 1f);
        var t = transform;
        var dir = Vector3.Transform(local, t.rotation);
        return new Ray(t.position + dir * nearClipPlane, dir);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0f));

    /// <summary>The viewport point of a world point; z is its distance ahead of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, worldToCameraMatrix);
        var tan = TanHalfFov();
        var z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3(local.X / (z * tan * aspect) * 0.5f + 0.5f, local.Y / (z * tan) * 0.5f + 0.5f, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The world point at the viewport point, <c>z</c> units ahead of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var tan = TanHalfFov();
        var local = new Vector3((viewport.X * 2f - 1f) * tan * aspect * viewport.Z, (viewport.Y * 2f - 1f) * tan * viewport.Z, viewport.Z);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / pixelWidth, screen.Y / pixelHeight, screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * pixelWidth, viewport.Y * pixelHeight, viewport.Z);

    protected override void OnEnable() => RenderRegistry.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderRegistry.Current.Cameras.Remove(this);
}
