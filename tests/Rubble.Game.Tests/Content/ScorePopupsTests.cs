/*
 * Checks the score sums that rise when blocks break, with the setting on and off, in the real
 * Level 1. The first test fires a shot and collects the labels seen frame by frame; the second
 * breaks blocks directly while the settings toggle is flipped. Both wait until
 * NeedWaitEndAnimation is false, because before that the structures are not all standing. The
 * setting is kept in PlayerPrefs under ScorePopups.SettingKey, where 1 shows the sums and 0 hides
 * them.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Effects;
using Rubble.Content.Levels;
using Rubble.Content.Settings;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Scenes;
using Rubble.Game.Structures;
using Rubble.Game.Effects;
using Rubble.Engine.Storage;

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
        // Holds each distinct pair of label name and text, so a label that stays up for many
        // frames with the same sum counts once. A sum that changes while it is shown adds another
        // entry.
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
                // The labels are sampled after each of 90 steps because they come and go; a single
                // look at the end could miss them.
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

    [Fact]
    public void The_settings_toggle_turns_the_pop_ups_off_and_on_while_the_level_plays()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(LevelOne.SceneName);
        Assert.True(_host.RunUntil(() => !SceneTransition.NeedWaitEndAnimation, 15f));
        var popups = Object.FindObjectOfType<ScorePopups>()!;
        // The panel gets a canvas of its own, so the toggle can be used without going through the
        // level's pause menu.
        var panel = SettingsPanelLayout.Build(UIFactory.CreateCanvas("Pause").transform);
        _host.Step();
        panel.Open();
        _host.Step(30);
        var toggle = panel.GetComponentsInChildren<Toggle>(true).Single(static t => t.name == "Score Popups");
        // A queue, so that each call of BreakOneShows destroys a block not used before. Blocks
        // without a cost are left out, as they would add nothing to a sum.
        var blocks = new Queue<Block>(Object.FindObjectsOfType<Block>().Where(static b => b.cost > 0));
        bool Showing() => popups.labels.Any(static l => l.gameObject.activeSelf);
        // Breaks one block, gives the sum 20 steps to appear, and reports whether any label is
        // active.
        bool BreakOneShows()
        {
            blocks.Dequeue().BlockDestroyed();
            _host.Step(20);
            return Showing();
        }

        Assert.True(BreakOneShows());
        toggle.isOn = false;
        _host.Step();
        // Turning the setting off must also hide the sum still on screen from the first break,
        // within one step.
        Assert.False(Showing());
        // The fallback of 1 matters: reading 0 proves that the toggle stored a value, since a
        // missing entry would give 1.
        Assert.Equal(0, PlayerPrefs.GetInt(ScorePopups.SettingKey, 1));
        Assert.False(BreakOneShows());
        toggle.isOn = true;
        Assert.True(BreakOneShows());
    }
}
