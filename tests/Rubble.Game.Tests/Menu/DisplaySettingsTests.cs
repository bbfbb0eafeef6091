/*
 * Checks that display choices take effect when set and survive a restart through PlayerPrefs. The
 * tests call the DisplaySettings setters or write a key directly, then compare the engine's global
 * settings. A restart is imitated by resetting those globals and calling StartupSettings.Apply,
 * which has only the stored keys to work from.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Menu;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Menu;

public sealed class DisplaySettingsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_chosen_render_scale_overrides_the_quality_levels_until_set_back()
    {
        QualitySettings.SetQualityLevel(0);
        Assert.Equal(0.5f, QualitySettings.renderScale);
        // Choices are list indexes, not scales: 1 stands for 0.5, 2 for 0.75, and 0 drops the
        // override so the quality level decides again.
        DisplaySettings.SetRenderScale(2);
        Assert.Equal(0.75f, QualitySettings.renderScale);
        QualitySettings.SetQualityLevel(3);
        Assert.Equal(0.75f, QualitySettings.renderScale);
        DisplaySettings.SetRenderScale(0);
        Assert.Equal(1f, QualitySettings.renderScale);
    }

    [Fact]
    public void Every_choice_is_applied_at_once_and_again_at_the_next_start()
    {
        DisplaySettings.SetWindowSize(1);
        DisplaySettings.SetRenderScale(1);
        DisplaySettings.SetVSync(true);
        DisplaySettings.SetFrameCap(0);
        DisplaySettings.SetFullScreen(true);
        // Cap choice 0 yields a target of 0, which differs from the -1 used below as the untouched
        // value.
        Assert.Equal(0, Application.targetFrameRate);
        Assert.Equal(1, QualitySettings.vSyncCount);
        Assert.True(_host.Logged("Display: frame cap off"));

        // What a new run starts from: the stored keys only.
        Application.targetFrameRate = -1;
        QualitySettings.vSyncCount = 0;
        QualitySettings.renderScaleOverride = 0f;
        StartupSettings.Apply();
        Assert.Equal(0, Application.targetFrameRate);
        Assert.Equal(1, QualitySettings.vSyncCount);
        Assert.Equal(0.5f, QualitySettings.renderScale);
        Assert.Equal(1600, PlayerPrefs.GetInt(DisplaySettings.WidthKey));
        // The index is found again from the stored size, so a width of 1600 must lead back to
        // choice 1.
        Assert.Equal(1, DisplaySettings.WindowSizeIndex());
        Assert.True(DisplaySettings.FullScreen);
    }

    [Fact]
    public void Nothing_stored_leaves_the_launch_choices_alone()
    {
        Application.targetFrameRate = -1;
        StartupSettings.Apply();
        Assert.Equal(-1, Application.targetFrameRate);
        Assert.Equal(0f, QualitySettings.renderScaleOverride);
        // With no stored key the property reports the cap from the launch options.
        Assert.Equal(LaunchOptions.Current.FrameCap, DisplaySettings.FrameCap);
    }

    [Fact]
    public void A_stored_render_scale_that_is_not_offered_follows_the_quality_level()
    {
        PlayerPrefs.SetFloat(DisplaySettings.RenderScaleKey, 7f);
        StartupSettings.Apply();
        // An unknown scale such as 7 is dropped, not clamped to the nearest choice; an override of
        // 0 means none.
        Assert.Equal(0f, QualitySettings.renderScaleOverride);
    }
}
