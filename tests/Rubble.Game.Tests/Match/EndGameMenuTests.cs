/*
 * Tests the menu that serves as pause screen, advertisement pause and result screen. EndMenuRig
 * builds the scene, the tests drive it by keys, by direct calls or through the final dialog, and
 * they read the outcome from the buttons that show, the time scale and the cursor. Pause state,
 * time scale, cursor lock and SceneIsSwitching are static, so a test that changes one affects what
 * later calls in it see.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Match;

public sealed class EndGameMenuTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 50f);
    private readonly EndMenuRig _rig = new();

    /// <summary>
    /// Runs one frame so that the rig's components have started before a test uses them.
    /// </summary>
    public EndGameMenuTests() => _host.Step();

    public void Dispose() => _host.Dispose();

    private EndGameMenu Menu => _rig.Menu;

    /// <summary>
    /// Steps two frames after the tap, so the press has been handled before the test looks or taps
    /// again.
    /// </summary>
    private void Key(KeyCode key)
    {
        _host.Input.Tap(key);
        _host.Step(2);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.P)]
    public void A_pause_key_opens_the_pause_menu_and_closes_it_again(KeyCode key)
    {
        Key(key);
        Assert.True(EndGameMenu.IsPause());
        Assert.Equal(0f, Time.timeScale);
        Assert.True(Menu.objMenu!.activeSelf);
        Assert.False(Menu.mainUIBlock!.activeSelf);
        // Digits stand for reward, next, again, continue, main menu, settings; a pause shows the
        // last four.
        Assert.Equal("001111", _rig.Buttons);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        Key(key);
        Assert.False(EndGameMenu.IsPause());
        Assert.Equal(1f, Time.timeScale);
        Assert.False(Menu.objMenu.activeSelf);
        Assert.True(Menu.mainUIBlock.activeSelf);
    }

    [Fact]
    public void Closing_a_pause_puts_back_the_scale_and_the_pointer_it_found()
    {
        // Neither value is a default, so a menu that merely reset the scale to 1 on closing would
        // fail here.
        Time.timeScale = 0.3f;
        Cursor.lockState = CursorLockMode.Locked;
        Menu.Pause();
        // An advertisement pause on top of an open pause leaves only Continue, and must not save
        // the current scale of 0 as the one to put back.
        Menu.AdPause();
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("000100", _rig.Buttons);

        Menu.Pause();
        Assert.Equal(0.3f, Time.timeScale);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);

        // A game already at scale 0 has to return to 0, not to 1.
        Time.timeScale = 0f;
        Menu.Pause();
        Menu.Pause();
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Pause_keys_do_nothing_while_a_scene_changes_or_after_the_result_screen()
    {
        // Set by hand to imitate a running scene change, which has to block all three ways into a
        // pause: key, advertisement and lost focus.
        SceneTransition.SceneIsSwitching = true;
        Key(KeyCode.Escape);
        Menu.AdPause();
        Menu.FocusChanged(false);
        Assert.False(EndGameMenu.IsPause());
        SceneTransition.SceneIsSwitching = false;

        _rig.Dialog.EndGameClick();
        // An odd scale shows that the blocked calls leave time alone too.
        Time.timeScale = 0.5f;
        Key(KeyCode.Escape);
        Menu.AdPause();
        Menu.FocusChanged(false);
        Assert.False(EndGameMenu.IsPause());
        Assert.Equal(0.5f, Time.timeScale);
    }

    [Fact]
    public void Losing_the_window_pauses_once_and_coming_back_leaves_the_pause_open()
    {
        Menu.FocusChanged(false);
        Assert.True(EndGameMenu.IsPause());
        // A second loss of focus must not act as a toggle and close the pause.
        Menu.FocusChanged(false);
        Menu.FocusChanged(true);
        Assert.True(EndGameMenu.IsPause());
    }

    [Fact]
    public void The_final_dialog_opens_the_result_screen_once_and_stops_play()
    {
        var ended = 0;
        EndGameMenu.ActionEndGame += () => ended++;
        _rig.Score.CurrentScore = 40;

        _rig.Dialog.EndGameClick();
        _rig.Dialog.EndGameClick();

        Assert.Equal(1, ended);
        Assert.True(Menu.ResultShown && Menu.objMenu!.activeSelf);
        // Unlike a pause, the result screen leaves time running.
        Assert.Equal(1f, Time.timeScale);
        // The rig has no DataManager: this is reported, yet the screen still opens, with no reward
        // button despite the score of 40.
        Assert.Contains("Data Manager is null!", _host.Errors);
        Assert.Equal("001010", _rig.Buttons);
    }

    /// <summary>
    /// Next needs both a win and an opened next level; the reward needs a score above 0. Again and
    /// main menu show in all four cases.
    /// </summary>
    [Theory]
    [InlineData(true, true, 10, "111010")]
    [InlineData(true, true, 0, "011010")]
    [InlineData(false, true, 10, "101010")]
    [InlineData(true, false, 10, "101010")]
    public void The_result_buttons_follow_the_win_the_next_level_and_the_score(bool win, bool nextOpened, int score, string buttons)
    {
        var data = new GameObject("Data").AddComponent<DataManager>();
        var next = ScriptableObject.CreateInstance<LevelSO>();
        next.objectID = "Next";
        var level = ScriptableObject.CreateInstance<LevelSO>();
        level.nextLevel = next;
        data.levelsSO = [level, next];
        data.defaultLevel = level;
        // The data manager gets a frame to load its levels before an object is marked as opened.
        _host.Step();
        if (nextOpened)
            data.AddOpenedObject("Next", false);
        _rig.Score.CurrentScore = score;

        Menu.OpenEndMenu(win);

        Assert.Equal(buttons, _rig.Buttons);
    }

    [Fact]
    public void A_level_without_a_next_level_offers_only_again_and_the_reward()
    {
        var data = new GameObject("Data").AddComponent<DataManager>();
        data.defaultLevel = ScriptableObject.CreateInstance<LevelSO>();
        _host.Step();
        _rig.Score.CurrentScore = 5;

        Menu.OpenEndMenu(true);

        // Reward, again and main menu show; the win alone does not bring up the next button.
        Assert.Equal("101010", _rig.Buttons);
    }

    [Fact]
    public void Collected_cats_and_chests_show_in_full_colour_the_rest_grey()
    {
        // Five cats added and two removed means two collected out of five, hence two white icons.
        // No chest was added, so that row stays empty.
        foreach (var _ in Enumerable.Range(0, 5))
            _rig.Cats.AddCat(null!);
        _rig.Cats.RemoveCat(null!);
        _rig.Cats.RemoveCat(null!);

        Menu.Pause();
        _host.Step();

        var icons = Menu.layoutGroupCats!.GetComponentsInChildren<Image>().Where(static i => i.gameObject.activeSelf).ToList();
        Assert.Equal(5, icons.Count);
        Assert.Equal([true, true, false, false, false], icons.Select(static i => i.color == Color.white));
        Assert.DoesNotContain(Menu.layoutGroupChests!.GetComponentsInChildren<Image>(), static i => i.gameObject.activeSelf);

        // Closing and opening again must not add a second set of icons to the row.
        Menu.Pause();
        Menu.Pause();
        _host.Step();
        Assert.Equal(5, Menu.layoutGroupCats.GetComponentsInChildren<Image>().Count(static i => i.gameObject.activeSelf));
    }

    /// <summary>
    /// Only the last case falls between the limits; ten icons in the same square are held at the
    /// floor of 64.
    /// </summary>
    [Theory]
    [InlineData(400f, 100f, 4, 128f)]
    [InlineData(400f, 400f, 10, 64f)]
    [InlineData(400f, 400f, 4, 100f)]
    public void Icons_are_sized_by_the_row_and_kept_between_64_and_128(float width, float height, int count, float size) =>
        Assert.Equal(size, EndGameMenu.IconSize(new Rect(0f, 0f, width, height), count));

    [Fact]
    public void The_panel_counts_up_on_real_time_while_the_game_is_paused()
    {
        _rig.Score.CurrentScore = 30;
        Menu.Pause();
        // The time scale is 0 here, so the count can only reach 30 if it runs on unscaled time.
        _host.RunSeconds(1.5f);

        Assert.Equal("30", Menu.textScore!.text);
    }

    [Fact]
    public void A_respawn_advertisement_comes_at_most_once_every_180_seconds()
    {
        Menu.adAfterRespawn = true;
        // Both calls fall in the same frame, so only the first may try. With no ads manager in the
        // scene, each attempt leaves one error, which makes attempts countable.
        Menu.AdRespawn();
        Menu.AdRespawn();
        Assert.Single(_host.Errors, static e => e == "Ads Manager is Null!");
    }
}
