/*
 * Drives scene changes through the static members of SceneTransition on a CurtainRig, stepping its
 * host and reading back the curtain state, percentage, bar and active scene. A change runs from a
 * closing curtain through activation of the new scene to an open curtain, and the cases check its
 * timing before covering structures, interstitials, music, dropped requests and unknown scenes.
 * xUnit constructs the class anew for each case, so each one has its own rig and counter, and
 * Dispose releases the rig afterwards.
 */
using Rubble.Game.Ads;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Scenes;

public class SceneTransitionTests : IDisposable
{
    private readonly CurtainRig _rig = new();
    private int _interstitialsShown;

    /// <summary>
    /// The event belongs to the AdsManager type, so the subscription needs no object from the rig.
    /// </summary>
    public SceneTransitionTests() => AdsManager.FullScreenAdStartEvent += () => _interstitialsShown++;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The first two rows sit on a midpoint and go to the even neighbour: 92.5 drops to 92 while
    /// 93.5 rises to 94. Rounding halves up would give 93 in the first row.
    /// </summary>
    [Theory]
    [InlineData(0.925f, "92%")]
    [InlineData(0.935f, "94%")]
    [InlineData(0.9f, "90%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0f, "0%")]
    [InlineData(1f, "100%")]
    public void The_percentage_rounds_half_to_even(float progress, string label)
    {
        Assert.Equal(label, SceneTransition.PercentLabel(progress));
    }

    [Fact]
    public void A_change_holds_the_new_scene_until_the_curtain_is_closed_then_opens_it()
    {
        SceneTransition.SwitchScene("Level A");

        Assert.True(SceneTransition.SceneIsSwitching);
        // Five frames are too few to finish closing, so the load shows as 90% while the old scene
        // stays active.
        _rig.Host.Step(5);
        Assert.Equal("Closing", _rig.CurtainState);
        Assert.Equal("90%", _rig.Percent.text);
        Assert.Equal(0.9f, _rig.Bar.fillAmount);
        // The background takes pointer hits while the curtain covers the screen, and must give
        // them up once it is open again.
        Assert.True(_rig.Background.raycastTarget);
        Assert.Equal("MainMenu", _rig.Active);

        Assert.True(_rig.Host.RunUntil(() => _rig.Active == "Level A", 2f));
        Assert.Equal("Closed", _rig.CurtainState);
        // The label is read one frame after activation, when it shows 95%; 100% appears only by
        // the time the curtain is open.
        _rig.Host.Step();
        Assert.Equal("95%", _rig.Percent.text);

        Assert.True(_rig.RunUntilOpen(2f));
        Assert.Equal("100%", _rig.Percent.text);
        Assert.Equal(1f, _rig.Bar.fillAmount);
        Assert.False(_rig.Background.raycastTarget);
        Assert.Equal("Hidden", _rig.CurtainState);
    }

    [Fact]
    public void The_scene_activates_no_sooner_than_three_tenths_after_the_curtain_closed()
    {
        SceneTransition.SwitchScene("Level A");
        Assert.True(_rig.Host.RunUntil(() => _rig.CurtainState == "Closed", 1f));
        var closedAt = Time.realtimeSinceStartup;

        Assert.True(_rig.Host.RunUntil(() => _rig.Active == "Level A", 2f));

        // RunUntil can only stop on a frame, so the upper bound leaves almost two frames of a
        // sixtieth of a second above 0.3.
        Assert.InRange(Time.realtimeSinceStartup - closedAt, 0.29f, 0.33f);
    }

    [Fact]
    public void Without_a_structure_to_wait_for_the_curtain_opens_a_tenth_after_activation()
    {
        SceneTransition.SwitchScene("Level A");
        Assert.True(_rig.Host.RunUntil(() => _rig.Active == "Level A", 2f));
        var activeAt = Time.realtimeSinceStartup;

        Assert.True(_rig.Host.RunUntil(() => _rig.CurtainState == "Opening", 2f));

        // The wait is a tenth of a second, again with room for whole frames above it.
        Assert.InRange(Time.realtimeSinceStartup - activeAt, 0.09f, 0.13f);
        Assert.True(_rig.Host.Logged("Time End "));
    }

    [Fact]
    public void A_structure_that_never_finishes_holds_the_curtain_for_ten_seconds_at_most()
    {
        SceneTransition.SwitchScene("Slow Build");
        Assert.True(_rig.Host.RunUntil(() => _rig.Active == "Slow Build", 2f));
        var activeAt = Time.realtimeSinceStartup;

        // Nothing in this case clears the wait that Slow Build sets, so only the time limit can
        // open the curtain. It is still closed at 9.9 seconds and opens at about 10.1, which is
        // the limit of ten plus the usual tenth.
        _rig.Host.RunSeconds(9.9f);
        Assert.Equal("Closed", _rig.CurtainState);
        Assert.Equal("95%", _rig.Percent.text);
        Assert.True(_rig.Host.RunUntil(() => _rig.CurtainState == "Opening", 1f));

        Assert.InRange(Time.realtimeSinceStartup - activeAt, 10.09f, 10.13f);
        // Running out of time opens the curtain but leaves the flag set.
        Assert.True(SceneTransition.NeedWaitEndAnimation);
    }

    [Fact]
    public void The_curtain_opens_as_soon_as_the_structure_is_built()
    {
        SceneTransition.SwitchScene("Slow Build");
        Assert.True(_rig.Host.RunUntil(() => _rig.Active == "Slow Build", 2f));
        _rig.Host.RunSeconds(2f);

        // Clearing the flag is the signal that building has ended. Two frames last about 0.03
        // seconds, so the curtain must react at once and not wait a further tenth.
        SceneTransition.NeedWaitEndAnimation = false;
        _rig.Host.Step(2);

        Assert.Equal("Opening", _rig.CurtainState);
    }

    [Fact]
    public void Every_third_change_shows_one_interstitial_once_the_curtain_is_open()
    {
        var scenes = new[] { "Level A", "Level B", "Level A", "Level B", "Level A", "Level B" };
        var requests = new List<int>();
        foreach (var scene in scenes)
        {
            SceneTransition.SwitchScene(scene);
            // This request arrives while the first is running and is dropped. If it counted, the
            // interstitial would come sooner than every third change.
            SceneTransition.SwitchScene("Level B");
            Assert.True(_rig.Host.RunUntil(() => _rig.CurtainState == "Opening", 3f));
            // The count is taken while the curtain is opening, before this change can show its own
            // interstitial. The third change therefore still records 0 and the fourth records 1;
            // the sixth also records 1, and its interstitial brings the final total to 2.
            requests.Add(_interstitialsShown);
            Assert.True(_rig.RunUntilOpen(1f));
        }

        Assert.Equal([0, 0, 0, 1, 1, 1], requests);
        Assert.Equal(2, _interstitialsShown);
    }

    [Fact]
    public void A_change_asked_for_during_another_is_dropped_but_still_resets_the_wait()
    {
        var started = 0;
        SceneTransition.ActionSceneSwitching += () => started++;
        SceneTransition.SwitchScene("Slow Build");
        Assert.True(_rig.Host.RunUntil(() => _rig.Active == "Slow Build", 2f));
        _rig.Host.RunSeconds(0.5f);

        // The dropped request raises no switching event and loads nothing, yet it clears the wait,
        // so the curtain over Slow Build starts to open within two frames.
        SceneTransition.SwitchScene("Level A");
        _rig.Host.Step(2);

        Assert.Equal(1, started);
        Assert.False(SceneTransition.NeedWaitEndAnimation);
        Assert.Equal("Opening", _rig.CurtainState);
        Assert.True(_rig.RunUntilOpen(1f));
        Assert.Equal("Slow Build", _rig.Active);
    }

    [Theory]
    [InlineData("Scene Building", "menu")]
    [InlineData("MainMenu", "menu")]
    [InlineData("Player Building Game", "level")]
    [InlineData("Level A", "level")]
    public void The_scene_to_load_picks_the_music(string scene, string clip)
    {
        // Game music is started first, so the menu clip can only be found afterwards if the change
        // really switched to it.
        if (clip == "menu")
        {
            _rig.Music.SetMusic(Rubble.Game.Audio.MusicType.Game);
            _rig.Host.RunSeconds(2f);
        }

        SceneTransition.SwitchScene(scene);
        _rig.Host.RunSeconds(2f);

        Assert.Equal(clip, _rig.Music.GetComponent<Rubble.Engine.Audio.AudioSource>()!.clip!.name);
    }

    [Theory]
    [InlineData("Scene Building", "sandbox")]
    [InlineData("Level B", "level")]
    [InlineData("Level A", "level")]
    public void A_scene_with_music_of_its_own_plays_it_and_one_whose_clip_is_missing_plays_its_type(string scene, string clip)
    {
        Resources.Register("Music/Sandbox", static () => Rubble.Engine.Audio.AudioClip.Create("sandbox", 8000, 1, 1000));
        // Only Music/Sandbox is registered. Level B names a clip that cannot be found and falls
        // back to the level music with a log line, while Level A has no entry and uses the level
        // music without one.
        _rig.Music.sceneMusic = [new("Scene Building", "Music/Sandbox"), new("Level B", "Music/Nothing")];

        SceneTransition.SwitchScene(scene);
        _rig.Host.RunSeconds(2f);

        Assert.Equal(clip, _rig.Music.GetComponent<Rubble.Engine.Audio.AudioSource>()!.clip!.name);
        Assert.Equal(scene == "Level B", _rig.Host.Logged("No music named 'Music/Nothing' for the scene 'Level B'"));
    }

    [Fact]
    public void A_change_unpauses_the_game()
    {
        Time.timeScale = 0f;

        SceneTransition.SwitchScene("Level A");

        // No frame has run yet, so the time scale must be restored inside the SwitchScene call
        // itself.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(_rig.RunUntilOpen(3f));
    }

    [Fact]
    public void An_unknown_scene_leaves_the_curtain_open()
    {
        SceneTransition.SwitchScene("Nowhere");
        // Thirty frames are half a second, long enough for a curtain that had wrongly started
        // closing to show it.
        _rig.Host.Step(30);

        Assert.False(SceneTransition.SceneIsSwitching);
        Assert.Equal("Hidden", _rig.CurtainState);
        Assert.Single(_rig.Host.Errors);
    }

    [Fact]
    public void A_scene_loaded_without_the_curtain_does_not_open_it_later()
    {
        _rig.Host.LoadScene("Level A");
        // The pause gives an opening wrongly scheduled by the direct load time to become pending;
        // it would then disturb the closing curtain checked below.
        _rig.Host.RunSeconds(0.5f);

        SceneTransition.SwitchScene("Level B");
        _rig.Host.Step(10);

        Assert.Equal("Closing", _rig.CurtainState);
        Assert.True(_rig.RunUntilOpen(3f));
        Assert.Equal("Level B", _rig.Active);
    }

    [Fact]
    public void A_second_curtain_brought_by_a_scene_removes_itself()
    {
        // Loading the menu brings another curtain and music manager into the game, and only one of
        // each may remain.
        SceneTransition.SwitchScene("MainMenu");
        Assert.True(_rig.RunUntilOpen(3f));

        Assert.Single(Object.FindObjectsOfType<SceneTransition>());
        Assert.Single(Object.FindObjectsOfType<Rubble.Game.Audio.MusicManager>());
    }
}
