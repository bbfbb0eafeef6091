/*
 * Checks how saving a level score feeds the wallet and the best score per match. Tests set the
 * scores on live components, call SaveScore and read the results back from the DataManager. Sums
 * past int.MaxValue must stop there.
 */
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Match;

namespace Rubble.Game.Tests.Match;

public sealed class SaveScoreTests
{
    private readonly HeadlessHost _host = new();
    private readonly DataManager _data = new GameObject("Data").AddComponent<DataManager>();
    private readonly ScoreGameManager _score = new GameObject("Score").AddComponent<ScoreGameManager>();

    /// <summary>
    /// In the second case the sum passes int.MaxValue by 353, so the wallet is capped.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150)]
    [InlineData(2147483000, 1000, int.MaxValue)]
    public void Adds_the_level_score_to_the_wallet_without_wrapping(int wallet, int level, int expected)
    {
        _data.CurrentScore = wallet;
        _score.CurrentScore = level;

        _score.SaveScore();

        Assert.Equal(expected, _data.CurrentScore);
        Assert.Equal(level, _data.MaxScorePerMatch);
    }

    [Fact]
    public void An_overflowed_level_saves_the_maximum_and_a_smaller_level_keeps_the_best()
    {
        _data.MaxScorePerMatch = 500;
        _data.CurrentScore = 10;
        _score.CurrentScore = 200;
        _score.SaveScore();
        Assert.Equal(500, _data.MaxScorePerMatch);

        // A negative score latches the level at int.MaxValue, which fills the wallet whatever it
        // held.
        _score.CurrentScore = -1;
        _score.SaveScore();

        Assert.Equal(int.MaxValue, _data.CurrentScore);
    }
}
