using System.Numerics;
using Rubble.Content;
using Rubble.Content.Effects;
using Rubble.Content.Levels;
using Rubble.Engine;
using Rubble.Engine.Hosting;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;
using Rubble.Game.Effects;

namespace Rubble.Game.Tests.Content;

public sealed class ScorePopupsTests
{
    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_shot_that_breaks_blocks_shows_one_rising_sum_unless_pop_ups_are_off(int setting)
    {
        ContentScenes.RegisterAll();
        var shown = new HashSet<string>();
        new Scenario(_host)
            .Do("choose the setting", () => PlayerPrefs.SetInt(ScorePopups.SettingKey, setting))
            .Do("load Level 1", () => _host.LoadScene(LevelOne.SceneName))
            .Until("every structure stands", () => !SceneTransition.NeedWaitEndAnimation, 15f)
            .Do("look up over the barrels", () => _host.Input.MovePointer(new Vector2(0f, 25f)))
            .Wait("the look settles", 0.3f)
            .Do("fire at the castle", () => _host.Input.Click(0))
            .Do("watch the breaks gather and rise", () =>
            {
                for (var frame = 0; frame < 90; frame++)
                {
                    _host.Step();
                    foreach (var label in Object.FindObjectOfType<ScorePopups>()!.labels)
                        if (label.gameObject.activeSelf)
                            shown.Add(label.name + label.text);
                }
            })
            .Check("the score went up", () => Game.Match.ScoreGameManager.Instance!.CurrentScore > 0)
            .Check(setting == 1 ? "a few sums showed, each a positive number" : "none showed", () => setting == 1
                ? shown.Count is > 0 and <= 6 && shown.All(s => s.Contains('+'))
                : shown.Count == 0, string.Join(", ", shown));
    }
}
