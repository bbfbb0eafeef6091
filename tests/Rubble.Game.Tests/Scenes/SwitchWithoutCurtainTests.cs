/*
 * Checks that SceneTransition.SwitchScene, called on a bare HeadlessHost with no curtain object,
 * still loads the scene within two frames, restores the time scale, leaves no switch pending and
 * logs why the curtain is missing.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Scenes;

namespace Rubble.Game.Tests.Scenes;

public class SwitchWithoutCurtainTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_started_on_its_own_still_changes_scene_and_says_why_there_is_no_curtain()
    {
        SceneCatalog.Register("Level A", static () => new GameObject("content"));
        Time.timeScale = 0f;

        SceneTransition.SwitchScene("Level A");
        _host.Step(2);

        Assert.Equal("Level A", SceneManager.GetActiveScene().name);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(SceneTransition.SceneIsSwitching);
        Assert.True(_host.Logged("No scene transition in the game: loading Level A without the curtain"));
    }
}
