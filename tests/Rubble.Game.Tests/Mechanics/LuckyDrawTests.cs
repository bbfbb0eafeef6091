/*
 * Plays the card draw of Level 3 from opening to payout. The constructor travels from the main
 * menu into the level, and each test opens the panel by walking or by StepOnto, then shuffles,
 * picks or closes through simulated input. While open, the draw holds game time at zero and frees
 * the cursor without counting as a pause. Closing must give back the time scale from before, and a
 * draw that has paid must not open again.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Scenes;
using Rubble.Engine.Hosting;
using Rubble.Engine.Inputs;
using Rubble.Engine.Physics;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Pickups;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;
using Rubble.Game.Tests.Match;

namespace Rubble.Game.Tests.Mechanics;

/// <summary>Level 3's card table past the lava crossing: the draw as a player meets it, with keys, mouse or pad.</summary>
public sealed class LuckyDrawTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 30f);

    public LuckyDrawTests()
    {
        ContentScenes.RegisterAll();
        _host.LoadScene(MainMenuScene.Name);
        _host.Step();
        SceneTransition.SwitchScene("Level 3");
        Assert.True(_host.RunUntil(() => SceneManager.GetActiveScene().name == "Level 3" && !SceneTransition.SceneIsSwitching, 30f));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Looked up on each use, so it works only while the level with the table is loaded.
    /// </summary>
    private static LuckyDraw Draw => Object.FindObjectOfType<LuckyDraw>()!;

    private static int Score => ScoreGameManager.Instance!.CurrentScore;

    // Where the cards stand, to a tenth of a pixel (moving a widget goes through its parent's units).
    private static (float, float)[] Places() => Draw.cards
        .Select(static c => (MathF.Round(c.transform.position.X, 1), MathF.Round(c.transform.position.Y, 1))).Order().ToArray();

    /// <summary>
    /// Counts from the left, 0 being the leftmost. A shuffle changes the answer, so tests keep the
    /// card they got before they pick it.
    /// </summary>
    private static LuckyCard AtPlace(int place) => Draw.cards.OrderBy(static c => c.transform.position.X).ElementAt(place);

    /// <summary>
    /// The card itself is already at its new place; the distance to its body shows that the
    /// animation is still running.
    /// </summary>
    private static bool Gliding(LuckyCard card) => Vector3.Distance(card.body!.position, card.transform.position) > 1f;

    private void StepOnto()
    {
        // Puts the body beside the table, on its negative X side, and lets the trigger open the
        // panel.
        LevelWalker.Player.GetComponent<Rigidbody>()!.position = Draw.transform.position + new Vector3(-1.6f, 0.1f, 0f);
        Assert.True(_host.RunUntil(() => Draw.IsOpen, 2f), "the table's panel did not open");
    }

    private void Tap(KeyCode key)
    {
        _host.Input.Tap(key);
        // Gives the game two frames to react to the key, which works at time scale zero too
        // because steps are not game time.
        _host.Step(2);
    }

    private void AssertHeld()
    {
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
        Assert.False(EndGameMenu.IsPause());
    }

    /// <summary>
    /// Takes the scale that was running before the draw opened, as that need not be 1.
    /// </summary>
    private void AssertClosed(float scale)
    {
        Assert.False(Draw.IsOpen);
        Assert.False(Draw.panel!.activeSelf);
        Assert.Equal(scale, Time.timeScale, 3);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(EndGameMenu.IsPause());
    }

    [Fact]
    public void Walking_past_the_lava_opens_the_draw_B_shuffles_a_click_takes_a_card_paid_once_and_the_wallet_keeps_it()
    {
        var walker = new LevelWalker(_host);
        Assert.True(walker.WalkTo(() => Draw.transform.position, () => Draw.IsOpen, 40f), "the player never reached the card table");
        AssertHeld();
        Assert.All(Draw.cards, static c => Assert.True(c.FaceUp));
        var places = Places();
        var before = Score;

        // With the cards still face up a number key must not pick, so the score stays as it was.
        Tap(KeyCode.Alpha1);
        Assert.Equal(before, Score);
        Tap(KeyCode.B);
        Assert.All(Draw.cards, static c => Assert.False(c.FaceUp));
        Assert.Equal(places, Places());
        // Each card jumps to its new place and its body glides after it, on real time: the game's stands still.
        for (var tries = 0; tries < 10 && !Draw.cards.Any(Gliding); tries++)
            Tap(KeyCode.B);
        Assert.Contains(Draw.cards, Gliding);
        _host.RunSeconds(0.6f);
        Assert.DoesNotContain(Draw.cards, Gliding);

        // The card is held in a variable because its prize is needed after the click.
        var taken = AtPlace(1);
        walker.Click(taken.gameObject);
        Assert.Equal(before + taken.prize, Score);
        Assert.True(taken.chosenMark!.activeSelf);
        Assert.All(Draw.cards, static c => Assert.True(c.FaceUp));

        // A second card, a second key, another shuffle: the draw has paid.
        walker.Click(AtPlace(0).gameObject);
        Tap(KeyCode.Alpha3);
        Tap(KeyCode.B);
        Assert.Equal(before + taken.prize, Score);
        Assert.Equal(places, Places());

        Tap(KeyCode.Escape);
        // The draw was opened at normal speed, so the scale returns to 1.
        AssertClosed(1f);
        Assert.False(Draw.readyLook!.activeSelf);
        // Even a direct call must be refused once the draw has paid.
        Draw.Open();
        Assert.False(Draw.IsOpen);

        // Both amounts are read before leaving, because going to the main menu adds the level
        // score to the wallet.
        var wallet = DataManager.Instance!.CurrentScore;
        var level = Score;
        EndGameMenu.Instance!.MainMenu();
        Assert.True(_host.RunUntil(() => SceneManager.GetActiveScene().name == MainMenuScene.Name && !SceneTransition.SceneIsSwitching, 30f));
        Assert.Equal(wallet + level, DataManager.Instance!.CurrentScore);
    }

    [Fact]
    public void With_the_pad_Y_shuffles_the_d_pad_and_A_take_a_card_and_B_closes()
    {
        // The pad is connected before the walker that uses it is made.
        _host.Input.gamepad.connected = true;
        var pad = new LevelWalker(_host, pad: true);
        StepOnto();
        AssertHeld();
        var before = Score;
        pad.PadTap(GamepadButton.Y);
        Assert.All(Draw.cards, static c => Assert.False(c.FaceUp));
        var taken = AtPlace(2);
        pad.Press(taken.gameObject);
        Assert.Equal(before + taken.prize, Score);
        // B on the pad closes the draw, while the B key shuffles it.
        pad.PadTap(GamepadButton.B);
        AssertClosed(1f);
    }

    [Fact]
    public void The_draw_holds_slow_motion_and_gives_it_back_and_a_pause_over_it_keeps_its_keys_and_its_Escape()
    {
        Tap(KeyCode.Q);
        // Leaves slow motion time to settle, so that the scale read next is the one the draw has
        // to restore.
        _host.RunSeconds(1f);
        var slow = Time.timeScale;
        Assert.InRange(slow, 0.05f, 0.9f);
        StepOnto();
        AssertHeld();

        // The window loses focus: the pause menu opens over the draw.
        EndGameMenu.Instance!.Pause();
        // Both keys belong to the draw, and the pause menu on top must keep them from it.
        Tap(KeyCode.B);
        Tap(KeyCode.Alpha1);
        Assert.All(Draw.cards, static c => Assert.True(c.FaceUp));
        Tap(KeyCode.Escape);
        Assert.False(EndGameMenu.IsPause());
        Assert.True(Draw.IsOpen, "the Escape that closed the pause menu closed the draw too");
        // The draw is still open, so closing the pause menu must not start time again.
        Assert.Equal(0f, Time.timeScale);

        // P over the open draw opens no pause; Escape closes the draw and nothing else.
        Tap(KeyCode.P);
        Assert.False(EndGameMenu.IsPause());
        Tap(KeyCode.Escape);
        // Back to the slow scale, not to 1.
        AssertClosed(slow);

        // Closed without a pick: stepping off and on deals again, face up.
        LevelWalker.Player.GetComponent<Rigidbody>()!.position = Draw.transform.position + new Vector3(-6f, 0.1f, 0f);
        _host.RunSeconds(0.5f);
        StepOnto();
        Assert.All(Draw.cards, static c => Assert.True(c.FaceUp));
    }
}
