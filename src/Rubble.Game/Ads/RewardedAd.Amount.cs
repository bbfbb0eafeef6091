using System.Collections;
using System.Globalization;
using Rubble.Engine.UI;
using Rubble.Game.Core;

namespace Reward;

public partial class RewardedAd
{
    public const int MinAmount = 2500;
    public const int MaxAmount = 10000;

    /// <summary>Starts the amount routine again with the current wallet; the amount tapped for stays while
    /// its advertisement runs.</summary>
    public void RandomScore()
    {
        if (_pending)
            return;
        StopAllCoroutines();
        StartCoroutine(AmountRoutine());
    }

    /// <summary>The range the wallet offer draws from (upper end excluded); it grows with the wallet.</summary>
    public static (int Min, int Max) AmountRange(int wallet)
    {
        var min = MinAmount;
        var max = MaxAmount;
        var w = (float)wallet;
        if (w * 0.15f > min)
            min = (int)(w * 0.15f);
        if (w * 0.3f > max)
            max = (int)(w * 0.35f);
        return (min, max);
    }

    private IEnumerator AmountRoutine()
    {
        _textScore ??= GetComponentInChildren<Text>();
        var (min, max) = (MinAmount, MaxAmount);
        var pinned = false;
        var data = DataManager.Instance;
        if (data.Alive())
        {
            // A wallet pinned at its ceiling can take nothing more.
            pinned = data!.CurrentScore == int.MaxValue;
            (min, max) = AmountRange(data.CurrentScore);
        }
        while (true)
        {
            _randomScore = Random.Range(min, max);
            if (_textScore.Alive())
                _textScore!.text = _randomScore.ToString(CultureInfo.InvariantCulture);
            if (pinned)
            {
                yield return new WaitForEndOfFrame();
                gameObject.SetActive(false);
                yield break;
            }
            yield return new WaitForSeconds(Random.Range(0.3f, 0.8f));
        }
    }
}
