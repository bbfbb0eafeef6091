/*
 * Checks the running score of a level and the label that counts up to it. Tests set CurrentScore
 * or call a multiplier, then read the label through Watch, which samples it while the host runs in
 * 5 ms frames. Values out of range must latch the score at int.MaxValue instead of wrapping.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Match;

namespace Rubble.Game.Tests.Match;

public sealed class ScoreGameManagerTests
{
    private readonly HeadlessHost _host = new(0.005f);
    private readonly ScoreGameManager _score = new GameObject("Score").AddComponent<ScoreGameManager>();

    /// <summary>Every value the label shows until it stands still, and the game time it took.</summary>
    private (List<int> Shown, float Seconds) Watch(float maxSeconds = 3f)
    {
        var shown = new List<int>();
        var start = Time.time;
        var last = Time.time;
        // The condition is false on purpose: the host runs the full maxSeconds, and the duration
        // comes from the last change seen, not from the end of the run.
        _host.RunUntil(() =>
        {
            var value = ScoreCountUp.Parse(_score.LabelText);
            if (shown.Count == 0 || shown[^1] != value)
            {
                shown.Add(value);
                last = Time.time;
            }
            return false;
        }, maxSeconds);
        return (shown, last - start);
    }

    /// <summary>
    /// Up to 60 points the label moves by 1; above that the step is the gain over 60, rounded up.
    /// 1000 / 60 gives 17, and 1000 / 17 takes 59 steps, the last one shorter.
    /// </summary>
    [Theory]
    [InlineData(80, 2, 40)]
    [InlineData(30, 1, 30)]
    [InlineData(1000, 17, 59)]
    public void The_label_counts_up_in_steps(int gain, int firstStep, int steps)
    {
        _score.CurrentScore += gain;

        var (shown, seconds) = Watch();

        Assert.Equal(firstStep, shown[1]);
        Assert.Equal(gain, shown[^1]);
        // The starting 0 is recorded too, so there is one more value than there are steps.
        Assert.Equal(steps + 1, shown.Count);
        if (gain <= 60)
            Assert.Equal(Enumerable.Range(0, gain + 1), shown);
        // Small gains share 1.2 seconds, so 30 points take 0.04 each; larger ones take 0.02 a
        // step. The bounds below leave room for about one frame early and two late.
        var expected = gain <= 60 ? 1.2f : steps * 0.02f;
        Assert.InRange(seconds, expected - 0.006f, expected + 0.011f);
    }

    [Fact]
    public void Adding_80_shows_every_second_number()
    {
        _score.CurrentScore = 80;

        var (shown, _) = Watch();

        Assert.Equal(Enumerable.Range(0, 41).Select(static k => 2 * k), shown);
    }

    [Fact]
    public void The_scene_label_counts_from_the_number_it_shows()
    {
        var label = new GameObject("Label").AddComponent<Text>();
        label.text = "40";
        _score.textScore = label;

        _score.CurrentScore = 100;
        var (shown, _) = Watch();

        // From 40 to 100 is a gain of 60, still counted by ones, so 41 comes first.
        Assert.Equal(41, shown[1]);
        Assert.Equal("100", label.text);
    }

    [Fact]
    public void A_lower_score_is_shown_at_once()
    {
        _score.CurrentScore = 50;
        // Lets the label reach 50 first, so that the drop to 10 is a real decrease on screen.
        Watch();

        _score.CurrentScore = 10;

        Assert.Equal("10", _score.LabelText);
    }

    [Fact]
    public void The_count_up_stands_still_while_the_game_is_paused()
    {
        _score.CurrentScore = 30;
        Time.timeScale = 0f;
        _host.RunSeconds(1f);

        Assert.Equal("0", _score.LabelText);
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void A_value_out_of_range_latches_the_score(int value)
    {
        var changes = 0;
        _score.ScoreChange += () => changes++;

        _score.CurrentScore = value;
        // A valid value after the latch must not bring the score back.
        _score.CurrentScore = 10;

        Assert.Equal(int.MaxValue, _score.CurrentScore);
        Assert.Equal("2147483647", _score.LabelText);
        Assert.Equal(0, changes);
        Assert.Single(_host.LogLines, l => l.Level == LogLevel.Error && l.Message == "Error " + value);
    }

    [Fact]
    public void Tripling_past_the_range_latches_instead_of_wrapping()
    {
        // Three times this is 2,400,000,000, which would wrap to a negative int.
        _score.CurrentScore = 800000000;

        _score.TripleScore();

        Assert.Equal(int.MaxValue, _score.CurrentScore);
        Assert.True(_host.Logged("Error 2147483647"));
    }

    [Fact]
    public void Every_accepted_change_is_announced()
    {
        var changes = 0;
        _score.ScoreChange += () => changes++;

        _score.CurrentScore = 5;
        _score.DoubleScore();

        Assert.Equal(10, _score.CurrentScore);
        Assert.Equal(2, changes);
    }
}
