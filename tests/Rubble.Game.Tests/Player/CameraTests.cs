/*
 * Checks the camera rig's hold on the cursor and the zoom on the right mouse button, on desktop
 * and under touch. Rig builds a root with CamMain and a child camera with ZoomCamera, and a host
 * step follows before the state is read. The touch case has to set its option and create the
 * DataManager before the rig.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Core;
using Rubble.Game.Player;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Player;

public class CameraTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// ZoomCamera is added once the camera hangs under the inactive root, so it wakes with its
    /// limits set. From 60 to 30 at speed 60 a full zoom takes half a second.
    /// </summary>
    private static Camera Rig()
    {
        var root = new GameObject("Rig");
        root.SetActive(false);
        root.AddComponent<CamMain>();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.transform.SetParent(root.transform, false);
        var zoom = camera.gameObject.AddComponent<ZoomCamera>();
        zoom.maxZoom = 30f;
        zoom.speedZoom = 60f;
        root.SetActive(true);
        return camera;
    }

    [Fact]
    public void TheRigLocksTheDesktopCursorForPlayAndFreesItOnRequest()
    {
        var camera = Rig();
        _host.Step();
        Assert.Same(camera, CamMain.Instance!.CurrentCamera);
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.lockState, Cursor.visible));

        CamMain.CursorActive(true);
        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));

        // Switching the rig off must also clear the static Instance.
        CamMain.Instance.gameObject.SetActive(false);
        Assert.Null(CamMain.Instance);
    }

    [Fact]
    public void HoldingTheRightButtonZoomsAndLettingGoReversesFromWhereverItIs()
    {
        var camera = Rig();
        _host.Input.PressButton(1);
        _host.RunSeconds(0.25f);
        var midway = camera.fieldOfView;
        // A quarter second at 60 degrees per second takes 15 off 60, about 45. Release must
        // continue from there, so one step already widens the view.
        Assert.InRange(midway, 44f, 46.5f);

        _host.Input.ReleaseButton(1);
        _host.Step();
        Assert.True(camera.fieldOfView > midway);
        _host.RunSeconds(1f);
        Assert.Equal(60f, camera.fieldOfView);

        _host.Input.PressButton(1);
        _host.RunSeconds(1f);
        Assert.Equal(30f, camera.fieldOfView);
    }

    [Fact]
    public void UnderTouchTheCursorIsLeftAloneAndThereIsNoZoom()
    {
        LaunchOptions.Current = new LaunchOptions { Touch = true };
        new GameObject("Data").AddComponent<DataManager>();
        var camera = Rig();
        _host.Step();
        // On desktop this call would lock and hide the cursor; under touch it must change nothing.
        // The zoom component is gone while its camera remains.
        CamMain.CursorActive(false);

        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));
        Assert.Null(camera.GetComponent<ZoomCamera>());
        Assert.False(camera.IsDestroyed);
    }
}
