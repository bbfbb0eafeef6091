/*
 * Plays the main menu with simulated key taps and checks where the focus ring goes and what Enter
 * and Escape do. The constructor loads the first scene and steps it before looking up the
 * MenuKeyboard that the tests read focus from. Tap is the basic move, and MoveTo repeats it until
 * a chosen button has the focus.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Menu;
using Rubble.Content.Settings;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Engine.Inputs;
using Rubble.Engine.Storage;
using Rubble.Game.Settings;

namespace Rubble.Game.Tests.Content;

/// <summary>The main menu played with the keyboard alone: arrows move a visible ring, Enter presses, Escape closes the panel.</summary>
public sealed class MainMenuKeyboardTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly MenuKeyboard _keyboard;

    public MainMenuKeyboardTests()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(ContentScenes.FirstScene);
        _host.Step(3);
        _keyboard = Object.FindObjectOfType<MenuKeyboard>()!;
    }

    public void Dispose() => _host.Dispose();

    private void Tap(KeyCode key)
    {
        _host.Input.Tap(key);
        // Gives the menu frames in which to handle the key, so callers can assert straight after a
        // tap.
        _host.Step(2);
    }

    /// <summary>Presses the arrow towards <paramref name="target"/> until the ring is on it.</summary>
    private void MoveTo(Button target)
    {
        // The limit of 24 presses turns an unreachable button into a failed assert instead of an
        // endless loop.
        for (var i = 0; i < 24 && _keyboard.Focused != target; i++)
        {
            // Steers along the longer axis, with Y growing upwards. From (100, 300) to (160, 100)
            // the difference is (60, -200), so it presses down. With nothing focused yet, the
            // distance is taken from the screen's origin.
            var d = target.rectTransform.screenRect.center - (_keyboard.Focused?.rectTransform.screenRect.center ?? Vector2.Zero);
            Tap(MathF.Abs(d.X) > MathF.Abs(d.Y) ? (d.X > 0 ? KeyCode.RightArrow : KeyCode.LeftArrow) : (d.Y > 0 ? KeyCode.UpArrow : KeyCode.DownArrow));
        }
        Assert.Same(target, _keyboard.Focused);
    }

    private static MainMenuObjectHelper Card(string id) => Object.FindObjectsOfType<MainMenuObjectHelper>().Single(h => h.GetObjectID() == id);

    [Fact]
    public void The_arrows_bring_a_visible_ring_to_a_locked_skin_and_Enter_buys_and_wears_it()
    {
        // Enough to afford the skin: the balance must end at 4000, so the purchase has to take
        // exactly 1000.
        DataManager.Instance!.CurrentScore = 5000;
        _host.Step();
        var ring = _keyboard.ring!;
        // No ring shows until the first arrow key gives something the focus.
        Assert.False(ring.gameObject.activeSelf);

        Tap(KeyCode.DownArrow);
        Assert.NotNull(_keyboard.Focused);
        Assert.True(ring.gameObject.activeSelf);
        var logic = Object.FindObjectOfType<MainMenuLogic>()!;
        MoveTo(logic.skinsButton!);
        Tap(KeyCode.Return);
        Assert.True(logic.skinsPanel!.activeSelf);

        MoveTo(Card("Skin_Forest").ThisButton!);
        var around = ring.rectTransform.screenRect;
        Assert.True(around.Contains(Card("Skin_Forest").ThisButton!.rectTransform.screenRect.center), "the ring is not drawn round the focused card");
        Tap(KeyCode.Return);

        Assert.True(DataManager.Instance.CheckOpened("Skin_Forest"));
        Assert.Equal(4000, DataManager.Instance.CurrentScore);
        Assert.Equal("Skin_Forest", PlayerPrefs.GetString("SkinID"));
        Assert.NotNull(_keyboard.Focused);
    }

    [Fact]
    public void While_the_settings_are_open_the_ring_stays_inside_them_and_Escape_closes_them()
    {
        var open = Object.FindObjectsOfType<Button>().Single(static b => b.name == "Settings");
        var panel = Object.FindObjectOfType<SettingsPanel>()!;
        Tap(KeyCode.DownArrow);
        MoveTo(open);
        Tap(KeyCode.Return);
        Assert.True(panel.IsOpen);

        foreach (var key in new[] { KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.LeftArrow })
        {
            Tap(key);
            // Having no focus is accepted; what must not happen is focus on a control outside the
            // settings panel.
            Assert.True(_keyboard.Focused is null || _keyboard.Focused.transform.IsChildOf(panel.transform), $"the ring left the settings for {_keyboard.Focused?.name}");
        }
        Tap(KeyCode.Escape);

        Assert.False(panel.IsOpen);
    }
}
