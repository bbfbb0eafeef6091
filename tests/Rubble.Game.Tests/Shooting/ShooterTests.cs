/*
 * Feeds mouse clicks and touches to a ShootLogic built by Range and checks which hold points
 * empty, where the balls aim and when they are loaded again. Ready makes a shooter and steps once
 * so that it can fill its hold, and Click queues a press and steps so that it is read.
 * Range.Loaded turns the hold into a string such as "110", and Range.Flying returns the balls that
 * have left it. The later cases add a DataManager for upgrades and an interface for touch input.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Game.Shooting;

namespace Rubble.Game.Tests.Shooting;

public class ShooterTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// With the pointer at the centre, the aiming ray runs straight along +Z at the camera's height
    /// of 1.6.
    /// </summary>
    public ShooterTests() => _host.Input.SetPointer(Range.ScreenCentre);

    private ShootLogic Ready(float reloadTime = 1f)
    {
        var shooter = Range.Shooter(Range.Ball(reloadTime));
        _host.Step();
        return shooter;
    }

    private void Click(int frames = 1)
    {
        _host.Input.Click(0);
        _host.Step(frames);
    }

    [Fact]
    public void QuickClicksFireFromTheTopPointAndReloadFromTheBottom()
    {
        var shooter = Ready();
        Assert.Equal("111", Range.Loaded(shooter));
        Click(2);
        // The string reads from point 0, so "110" means that point 2, the top one, has fired.
        Assert.Equal("110", Range.Loaded(shooter));
        Click(2);
        Assert.Equal("100", Range.Loaded(shooter));
        Click(2);
        Assert.Equal("000", Range.Loaded(shooter));
        Assert.Equal(3, Range.Flying().Count);

        // Each wait ends at the first change of the string, so a wrong order or two balls loaded
        // together would be caught.
        _host.RunUntil(() => Range.Loaded(shooter) != "000", 2f);
        Assert.Equal("100", Range.Loaded(shooter));
        _host.RunUntil(() => Range.Loaded(shooter) != "100", 1f);
        Assert.Equal("110", Range.Loaded(shooter));
        _host.RunUntil(() => Range.Loaded(shooter) != "110", 1f);
        Assert.Equal("111", Range.Loaded(shooter));
        Assert.True(_host.Logged("Set Shoot PC"));
    }

    [Fact]
    public void AClickOverTheInterfaceDoesNotFire()
    {
        var shooter = Ready();
        UIFactory.CreateEventSystem();
        var canvas = UIFactory.CreateCanvas("HUD");
        // The button is stretched over the whole canvas, so the pointer at the screen centre lies
        // on it.
        UIFactory.CreateButton("Pause", canvas.transform, "Pause").GetComponent<RectTransform>()!.Stretch();
        _host.Step();
        Click(2);
        Assert.Equal("111", Range.Loaded(shooter));
    }

    [Fact]
    public void NothingFiresWhilePausedOrAfterTheLevelEnds()
    {
        var shooter = Ready();
        Time.timeScale = 0f;
        Click(2);
        Assert.Equal("111", Range.Loaded(shooter));

        // Time runs again before the level ends, so the pause cannot be what stops the next shots.
        // The direct Shoot call shows that the block does not depend on the click handling.
        Time.timeScale = 1f;
        EndGameMenu.RaiseActionEndGame();
        Click(2);
        shooter.Shoot();
        Assert.Equal("111", Range.Loaded(shooter));
    }

    [Fact]
    public void TheBallLooksAtWhatTheRayHitsOrAlongTheRayIntoTheSky()
    {
        Range.Box(new Vector3(0f, 1.6f, 10f), new Vector3(4f, 2f, 1f));
        var shooter = Ready();
        Click(2);
        var atWall = Range.Flying().Single();
        // The wall is 1 thick around z 10, so the centre ray meets its face at 9.5. The ball
        // leaves from a point beside the camera and has to turn towards that spot.
        var hit = new Vector3(0f, 1.6f, 9.5f);
        // For unit vectors a dot product above 0.9999 means an angle of less than about 0.8
        // degrees.
        Assert.True(Vector3.Dot(atWall.transform.forward, Vector3.Normalize(hit - atWall.transform.position)) > 0.9999f);

        // This pointer aims over the wall, whose top is at 2.6. With nothing to hit, the ball
        // takes the direction of the ray itself.
        _host.Input.SetPointer(new Vector2(640f, 700f));
        Click();
        var upward = Range.Flying().Single(b => b != atWall);
        var ray = Rubble.Engine.Rendering.Camera.main!.ScreenPointToRay(new Vector3(640f, 700f, 0f));
        Assert.True(Vector3.Dot(upward.transform.forward, ray.direction) > 0.9999f);
        Assert.Equal("100", Range.Loaded(shooter));
    }

    [Fact]
    public void PlacingAnExplosiveEmptiesTheHoldAndBringsBackOneBallAfterItsReload()
    {
        var shooter = Ready();
        Assert.True(shooter.CanPlaceTNT());
        shooter.PlaceTNT();
        _host.Step();
        Assert.Equal("000", Range.Loaded(shooter));
        Assert.False(shooter.CanPlaceTNT());
        // With a reload of 1 second the ball returns after 2, so it is missing just before that
        // and present just after.
        _host.RunSeconds(1.9f);
        Assert.Equal("000", Range.Loaded(shooter));
        _host.RunSeconds(0.2f);
        Assert.Equal("100", Range.Loaded(shooter));
        // Three more seconds load nothing further: placing an explosive brings back a single ball.
        _host.RunSeconds(3f);
        Assert.Equal("100", Range.Loaded(shooter));
    }

    [Fact]
    public void TheReloadUpgradeScalesBothReloadsAndIsLogged()
    {
        var data = new GameObject("Data");
        // The manager stays inactive until its defaults are set, so that it starts up with them.
        data.SetActive(false);
        var manager = data.AddComponent<DataManager>();
        manager.defaultBall = Range.Ball(1f);
        manager.defaultUpgradeReload = Upgrade(0.5f);
        manager.defaultUpgradeCriticalDamage = Upgrade(1.5f);
        data.SetActive(true);
        // The shooter is given a 5 second ball, but the manager's default of 1 second takes its
        // place. Halved by the upgrade it reloads in 0.5 seconds, whereas the other ball would
        // need 2.5.
        var shooter = Range.Shooter(Range.Ball(5f));
        _host.Step();

        Assert.True(_host.Logged("Damage Multiply: 1; Critical Damage: 1.5; Chance Critical Damage: 5; Reload Multiply: 0.5"));
        Click();
        _host.RunSeconds(0.45f);
        Assert.Equal("110", Range.Loaded(shooter));
        _host.RunSeconds(0.1f);
        Assert.Equal("111", Range.Loaded(shooter));

        shooter.PlaceTNT();
        // The wait after an explosive is twice the reload, so 2 times 1 times 0.5 gives 1 second.
        _host.RunSeconds(0.95f);
        Assert.Equal("000", Range.Loaded(shooter));
        _host.RunSeconds(0.1f);
        Assert.Equal("100", Range.Loaded(shooter));
    }

    [Fact]
    public void UnderTouchOneTapLaunchesOneBall()
    {
        // Touch mode is chosen before the shooter and input area exist, so they find it when they
        // start.
        LaunchOptions.Current = new LaunchOptions { Touch = true };
        var data = new GameObject("Data");
        data.SetActive(false);
        data.AddComponent<DataManager>().defaultBall = Range.Ball(1f);
        data.SetActive(true);
        var shooter = Range.Shooter(Range.Ball(1f));
        UIFactory.CreateEventSystem();
        // The clear image is stretched over the canvas to receive the touches that
        // InputMobileLogic handles.
        var area = UIFactory.CreateImage("Look", UIFactory.CreateCanvas("HUD").transform, Color.clear);
        area.rectTransform.Stretch();
        area.gameObject.AddComponent<InputMobileLogic>();
        _host.Step(10);

        // A tap is a touch that begins in one frame and ends in the next; the two together must
        // launch one ball, not two.
        _host.Input.BeginTouch(0, Range.ScreenCentre);
        _host.Step();
        _host.Input.EndTouch(0);
        _host.Step();
        Assert.Equal("110", Range.Loaded(shooter));
        Assert.Single(Range.Flying());
        Assert.True(_host.Logged("Set Shoot Mobile"));
    }

    private static UpgradeSO Upgrade(float value)
    {
        var upgrade = ScriptableObject.CreateInstance<UpgradeSO>();
        upgrade.valueUpgrade = value;
        return upgrade;
    }
}
