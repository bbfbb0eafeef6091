/*
 * Loads each level in a headless host, waits until each of the shooter's points holds one ball,
 * and measures where and how large those balls appear. It then fires once and looks for a ball
 * without a parent at its full size.
 */
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Engine.Hosting;
using Rubble.Game.Shooting;

namespace Rubble.Game.Tests.Content;

public sealed class HeldBallTests
{
    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData(LevelOne.SceneName)]
    [InlineData(LevelTwo.SceneName)]
    public void Held_balls_sit_small_in_the_lower_right_of_the_view_and_fly_at_full_size(string scene)
    {
        ContentScenes.RegisterAll();
        // Holds the ball's local scale, which leaves out its parents. Held balls are compared by
        // lossyScale, which includes them: a local scale of 0.4 must show as less than 0.2.
        float lifeSize = 0f;
        new Scenario(_host)
            .Do("load the level", () => _host.LoadScene(scene))
            .Until("the shooter holds three balls", () => ShootLogic.Instance is { } s && s.pointsBalls.All(static p => p!.childCount == 1), 10f)
            .Wait("the row settles", 0.1f)
            .Do("note a ball's own size", () => lifeSize = ShootLogic.Instance!.pointsBalls[0]!.GetChild(0).localScale.X)
            .Check("each sits in the lower right, away from the crosshair", () => ShootLogic.Instance!.pointsBalls.All(p =>
            {
                // Viewport coordinates run from 0 to 1 with the origin at the lower left, and a
                // positive Z lies in front of the camera.
                var v = Engine.Rendering.Camera.main!.WorldToViewportPoint(p!.position);
                return v.X > 0.7f && v.X < 0.95f && v.Y > 0.05f && v.Y < 0.25f && v.Z > 0f;
            }))
            .Check("each is drawn smaller than life", () => ShootLogic.Instance!.pointsBalls.All(p => p!.GetChild(0).lossyScale.X < lifeSize * 0.5f))
            .Do("fire", () => _host.Input.Click(0))
            .Wait("the ball leaves", 0.05f)
            .Check("the fired ball flies at its own size", () => Object.FindObjectsOfType<BallLogic>()
                .Any(b => b.transform.parent is null && MathF.Abs(b.transform.lossyScale.X - lifeSize) < 1e-3f));
    }
}
