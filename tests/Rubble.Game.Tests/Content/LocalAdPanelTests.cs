/*
 * Runs the advertisement panel in the first scene and checks what it does to time, sound, cursor
 * and score. The constructor loads that scene for each test, and OpenFromOffer brings up the
 * rewarded panel through the menu's button. The interstitial kind comes up through scene changes
 * or a direct call to AdsManager. Whichever way a panel ends, the tests expect the time scale back
 * at 1.
 */
using Reward;
using Rubble.Content;
using Rubble.Content.Scenes;
using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Core;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Content;

/// <summary>The advertisement panel on the real first scene, its menu offer and its scene changes.</summary>
public sealed class LocalAdPanelTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.02f);

    public LocalAdPanelTests()
    {
        ContentScenes.RegisterAll();
        // The scene changes need only a scene of this name to arrive in, so it holds one empty
        // object and has no structures to build.
        SceneCatalog.Register("Level 1", static () => new GameObject("level"));
        _host.LoadScene(ContentScenes.FirstScene);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static RewardedAd MenuOffer => Object.FindObjectOfType<RewardedAd>()!;

    private LocalAdPanel OpenFromOffer()
    {
        // Calls the click handlers directly, without pointer input. The panel need not be there at
        // once, hence the wait of up to two seconds.
        MenuOffer.GetComponent<Button>()!.onClick.Invoke();
        Assert.True(_host.RunUntil(static () => LocalAdPanel.Current is not null, 2f), "no panel opened");
        return LocalAdPanel.Current!;
    }

    [Fact]
    public void The_menu_offer_opens_a_rewarded_panel_that_counts_down_in_real_time_then_pays_the_amount_on_close()
    {
        var amount = MenuOffer.RandomScoreValue;
        // Locked and hidden are set before opening, so the asserts can show that the panel frees
        // the cursor and that closing it restores both values.
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        var panel = OpenFromOffer();

        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);
        Assert.True(panel.IsRewarded);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(panel.GetComponent<Canvas>()!.sortingOrder > Curtain.SortingOrder);
        Assert.False(panel.closeButton!.gameObject.activeSelf);
        // Game time stands still here, so the countdown has to run on real time: after 2.5 seconds
        // it shows 3, and 3 more seconds must be enough to end it.
        _host.RunSeconds(2.5f);
        Assert.Equal(3, panel.SecondsLeft);
        Assert.True(_host.RunUntil(() => panel.Counted, 3f));
        Assert.True(panel.closeButton.gameObject.activeSelf);
        Assert.False(panel.skipButton!.gameObject.activeSelf);

        panel.closeButton.onClick.Invoke();
        _host.Step();

        Assert.Equal(amount, DataManager.Instance!.CurrentScore);
        Assert.True(panel.IsDestroyed);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(Cursor.visible);
    }

    [Fact]
    public void Skipped_before_the_end_it_pays_nothing_and_the_offer_stays()
    {
        var panel = OpenFromOffer();
        _host.RunSeconds(1f);

        panel.skipButton!.onClick.Invoke();
        _host.Step();

        Assert.Equal(0, DataManager.Instance!.CurrentScore);
        Assert.True(MenuOffer.gameObject.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Destroying the object bypasses both buttons, so the panel's removal itself must undo the
    /// pause, release the busy flag and pay nothing.
    /// </summary>
    [Fact]
    public void A_panel_removed_while_open_still_ends_the_pause()
    {
        var panel = OpenFromOffer();

        Object.Destroy(panel.gameObject);
        _host.Step();

        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.False(AdsManager.RewardAdBusy);
        Assert.Equal(0, DataManager.Instance!.CurrentScore);
    }

    [Fact]
    public void The_third_scene_change_shows_an_interstitial_panel_once_the_curtain_is_open()
    {
        _host.RunSeconds(1f);
        foreach (var scene in (string[])["Level 1", "MainMenu", "Level 1"])
        {
            // On the second and third pass this proves that the change before brought no panel;
            // one may be open only after the loop.
            Assert.Null(LocalAdPanel.Current);
            SceneTransition.SwitchScene(scene);
            Assert.True(_host.RunUntil(() => SceneManager.GetActiveScene().name == scene && !SceneTransition.SceneIsSwitching, 20f));
        }

        var panel = LocalAdPanel.Current;
        Assert.NotNull(panel);
        Assert.False(panel.IsRewarded);
        Assert.Null(panel.skipButton);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(_host.RunUntil(() => panel.Counted, 6f));
        panel.Close();
        _host.Step();
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Escape follows whichever button is showing. On a rewarded panel that is skip, which pays
    /// nothing. An interstitial has no skip button, so the key does nothing until the count is over
    /// and then closes it.
    /// </summary>
    [Fact]
    public void Escape_does_what_the_button_on_screen_does()
    {
        var rewarded = OpenFromOffer();
        _host.Input.Tap(KeyCode.Escape);
        _host.Step(2);
        Assert.True(rewarded.IsDestroyed);
        Assert.Equal(0, DataManager.Instance!.CurrentScore);

        _host.RunSeconds(1f);
        AdsManager.Instance!.ShowFullScreenAd();
        var interstitial = LocalAdPanel.Current!;
        _host.Input.Tap(KeyCode.Escape);
        _host.Step(2);
        Assert.False(interstitial.IsDestroyed);
        Assert.True(_host.RunUntil(() => interstitial.Counted, 6f));
        _host.Input.Tap(KeyCode.Escape);
        _host.Step(2);

        Assert.True(interstitial.IsDestroyed);
        Assert.Equal(1f, Time.timeScale);
    }
}
