using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Sandbox;

/// <summary>
/// Puts a TNT block on the grid where the crosshair points, paid for by the shooter's loaded balls.
/// On the desktop it is a key of its own, shown in the control help: the right button zooms.
/// </summary>
public class TNTPlaceLogic : MonoBehaviour
{
    public GameObject? tntPrefabPlace;
    public float distanceRay = 10f;
    public LayerMask layerMaskRaycast = ~0;
    public KeyCode placeKey = KeyCode.T;

    private bool _isMobile;

    protected override void Start() => _isMobile = ControlScheme.IsTouch;

    protected override void Update()
    {
        if (!_isMobile && Input.GetKeyDown(placeKey))
            PlaceTNT();
    }

    /// <summary>Places TNT at the crosshair's cell; nothing happens, and nothing is spent, without a loaded ball or a hit.</summary>
    public void PlaceTNT()
    {
        // The shot's own guards: never while paused, over the interface or while the scene changes.
        if (EndGameMenu.IsPause() || Time.timeScale == 0f || SceneTransition.SceneIsSwitching || PointerOverInterface())
            return;
        var shooter = ShootLogic.Instance;
        if (!shooter.Alive() || !shooter.CanPlaceTNT() || tntPrefabPlace is null)
            return;
        var camera = CamMain.Instance.Alive() ? CamMain.Instance.CurrentCamera : Camera.main;
        if (camera is null)
            return;
        var centre = new Vector3(Screen.width / 2, Screen.height / 2, 0f);
        if (!Physics.Raycast(camera.ScreenPointToRay(centre), out var hit, distanceRay, layerMaskRaycast, QueryTriggerInteraction.Ignore))
            return;
        var t = hit.transform;
        var cell = PlacementGrid.Cell(t.position, t.localScale, hit.point);
        Instantiate(tntPrefabPlace, cell, Quaternion.Identity);
        shooter.PlaceTNT();
    }

    // Under a locked cursor the pointer sits on the crosshair, so a panel there is what the player points at.
    private static bool PointerOverInterface() =>
        !ControlScheme.IsTouch && EventSystem.current.Alive() && EventSystem.current.IsPointerOverGameObject();
}
