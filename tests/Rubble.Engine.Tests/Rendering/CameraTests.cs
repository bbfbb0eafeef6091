/*
 * Tests the camera's mapping between world and screen, its frustum and the choice of the main
 * camera. MakeCamera puts the camera away from the origin and turns it 30 degrees, so an error
 * that mixes world axes with camera axes shows up in the results. xUnit builds a new instance of
 * the class for each test, so the host field gives each one its own host before any camera exists.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Rendering;

public class CameraTests
{
    private readonly HeadlessHost _host = new();

    private static Camera MakeCamera(string tag = "MainCamera", float depth = 0f)
    {
        var go = new GameObject("Camera") { tag = tag };
        go.transform.position = new Vector3(0, 2, -10);
        go.transform.rotation = Quat.Euler(0, 30, 0);
        var cam = go.AddComponent<Camera>();
        cam.depth = depth;
        return cam;
    }

    [Fact]
    public void TheScreenCentreLooksAlongForwardAndPointsRoundTrip()
    {
        var cam = MakeCamera();
        var centre = cam.ScreenPointToRay(new Vector2(Screen.width / 2f, Screen.height / 2f));
        Assert.True(Vector3.Distance(cam.transform.forward, centre.direction) < 1e-4f);

        // Moving sideways or up does not change the depth along forward, so the screen point's Z
        // must come back as 20.
        var world = cam.transform.position + cam.transform.forward * 20f + cam.transform.right * 3f + cam.transform.up * 2f;
        var screen = cam.WorldToScreenPoint(world);
        Assert.True(screen.X > Screen.width / 2f && screen.Y > Screen.height / 2f, "right and up of centre, origin bottom-left");
        Assert.Equal(20f, screen.Z, 3);
        Assert.True(Vector3.Distance(world, cam.ScreenToWorldPoint(screen)) < 1e-3f);
        var ray = cam.ScreenPointToRay(screen);
        // Measured from the ray's own origin, so the check holds wherever on the line the ray
        // starts.
        Assert.True(Vector3.Distance(Vector3.Normalize(world - ray.origin), ray.direction) < 1e-4f);
    }

    [Fact]
    public void TheFrustumKeepsWhatIsAheadAndDropsWhatIsBehindOrBeyondFar()
    {
        var cam = MakeCamera();
        var f = cam.frustum;
        var ahead = cam.transform.position + cam.transform.forward * 50f;
        Assert.True(f.Intersects(new Bounds(ahead, Vector3.One)));
        Assert.False(f.Intersects(new Bounds(cam.transform.position - cam.transform.forward * 5f, Vector3.One)));
        // This box lies straight ahead, so only the far plane can reject it; the test needs a
        // default far distance well below 2000.
        Assert.False(f.Intersects(new Bounds(cam.transform.position + cam.transform.forward * 2000f, Vector3.One)));
        // 200 to the side at 50 ahead is about 76 degrees off the axis, outside the side plane.
        Assert.False(f.Intersects(new Bounds(ahead + cam.transform.right * 200f, Vector3.One)));
    }

    [Fact]
    public void MainIsTheTaggedCameraAndFollowsEnabling()
    {
        var other = MakeCamera("Untagged");
        // With no tagged camera around, an enabled untagged one stands in as main.
        Assert.Same(other, Camera.main);
        var main = MakeCamera();
        Assert.Same(main, Camera.main);
        main.enabled = false;
        Assert.Same(other, Camera.main);
        Assert.Single(Camera.allCameras);
    }
}
