/*
 * Checks how an advertisement and the end menu share the pause. The advertisement rig holds the
 * host and the level rig adds the menu; ShowInterstitial brings both into the paused state from
 * which the tests start.
 */
using Rubble.Game.Ads;
using Rubble.Game.Match;
using Rubble.Game.Tests.Match;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Ads;

/// <summary>An interstitial over a level: its start opens the end menu's advertisement pause underneath.</summary>
public sealed class AdPauseTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the rig that holds the host is created before the
    /// level.
    /// </summary>
    private readonly AdsRig _ads = new();
    private readonly EndMenuRig _level = new();

    public void Dispose() => _ads.Dispose();

    private void Key(KeyCode key)
    {
        _ads.Host.Input.Tap(key);
        _ads.Host.Step(2);
    }

    private void ShowInterstitial()
    {
        _ads.Host.RunSeconds(0.6f);
        _ads.Manager.ShowFullScreenAd();
        // Stops the test here if nothing is showing, as the later checks would mean little.
        Assert.NotNull(_ads.Showing);
    }

    [Fact]
    public void The_start_opens_the_advertisement_pause_and_the_end_leaves_it_paused_for_the_player_to_continue()
    {
        ShowInterstitial();
        Assert.True(EndGameMenu.IsPause());
        Assert.True(_level.Menu.objAdText!.activeSelf);

        _ads.Close(watchedToEnd: true);

        // Closing the advertisement doesn't resume the game; time stays at 0 until the player
        // continues.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(EndGameMenu.IsPause());
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.P)]
    public void Pause_keys_belong_to_the_advertisement_while_it_shows(KeyCode key)
    {
        ShowInterstitial();

        // During the advertisement the key neither resumes the level nor closes the advertisement.
        // After it closes, the same key ends the pause and time runs at 1 again.
        Key(key);
        Assert.True(EndGameMenu.IsPause());
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AdsManager.IsAdShowing);

        _ads.Close(watchedToEnd: true);
        _ads.Host.Step();
        Assert.False(AdsManager.IsAdShowing);
        Key(key);
        Assert.False(EndGameMenu.IsPause());
        Assert.Equal(1f, Time.timeScale);
    }
}
