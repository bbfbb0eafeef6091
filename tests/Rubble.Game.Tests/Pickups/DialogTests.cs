/*
 * Checks the dialog panel together with the characters that open it: when it shows, which offer it
 * carries, and what happens to a character afterwards. The constructor wires a DialogLogic with
 * its buttons and a floor. Speaker then places a character in a trigger sphere, and WalkTo moves
 * the physical player in and out of it. Wins arrive through ActionWinEndGame and are counted in a
 * field that the cases read after pressing E.
 */
using System.Numerics;
using Reward;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Match;
using Rubble.Game.Pickups;
using Rubble.Game.Tests.Player;
using Rubble.Engine.Inputs;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Pickups;

public sealed class DialogTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 50f);
    private readonly DialogLogic _dialog;
    /// <summary>
    /// Counts results reported as true; a false one adds zero.
    /// </summary>
    private int _wins;

    public DialogTests()
    {
        var panel = new GameObject("Panel");
        // The panel is off until its dialog object and buttons are assigned, so DialogLogic wakes
        // with complete references. The win handler is attached after that, before any case can
        // press a key.
        panel.SetActive(false);
        _dialog = panel.AddComponent<DialogLogic>();
        _dialog.dialogObj = new GameObject("Dialog");
        _dialog.healthButton = new GameObject("Health");
        _dialog.healthButton.AddComponent<RewardedAd>();
        _dialog.diamondButton = new GameObject("Diamond");
        _dialog.engGameButton = new GameObject("End");
        panel.SetActive(true);
        _dialog.ActionWinEndGame += win => _wins += win ? 1 : 0;
        Rubble.Game.Tests.Player.Character.Floor();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Places a speaker at z = 3 with a trigger radius of 1.5, so standing at z = 2.5 is inside and
    /// z = -3 is well outside. The object is inactive until offer, destroy mode and optional body
    /// are set, since the component acts on them when it starts. The name doubles as the English
    /// line, which lets cases recognise the speaker by its text.
    /// </summary>
    private static DialogInteraction Speaker(string name, float x, TypeRewardDialog offer, DialogInteraction.TypeDestroy destroy = DialogInteraction.TypeDestroy.None, bool body = false)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        if (body)
            go.AddComponent<Rigidbody>();
        go.transform.position = new Vector3(x, 0f, 3f);
        var volume = go.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = 1.5f;
        var character = go.AddComponent<DialogInteraction>();
        character.typeRewardDialog = offer;
        character.typeDestroy = destroy;
        character.textEnglish = name;
        go.SetActive(true);
        return character;
    }

    private GameObject Player() => Rubble.Game.Tests.Player.Character.FirstPerson();

    private void WalkTo(GameObject player, Vector3 at)
    {
        var body = player.GetComponent<Rigidbody>()!;
        _host.RunUntil(() =>
        {
            var to = at - player.transform.position;
            to.Y = 0f;
            // Height is ignored, and 0.2 counts as arrived. A step covers 4 · 0.02 = 0.08 units,
            // less than that tolerance, so the player cannot jump across the target and swing back
            // and forth.
            if (to.Length() < 0.2f)
            {
                body.velocity = Vector3.Zero;
                return true;
            }
            body.velocity = Vector3.Normalize(to) * 4f;
            return false;
        }, 6f);
        // Two more steps give the trigger's enter or exit time to reach the dialog before the
        // caller checks it.
        _host.Step(2);
    }

    private void PressE()
    {
        _host.Input.Tap(KeyCode.E);
        _host.Step(2);
    }

    [Fact]
    public void Walking_up_opens_the_line_and_walking_away_closes_it()
    {
        Speaker("Hello", 0f, TypeRewardDialog.None);
        var player = Player();

        WalkTo(player, new Vector3(0f, 0f, 2.5f));
        Assert.True(_dialog.dialogObj!.activeSelf);
        Assert.Equal("Hello", _dialog.OpenCharacter!.GetText());

        WalkTo(player, new Vector3(0f, 0f, -3f));
        Assert.False(_dialog.dialogObj.activeSelf);
    }

    [Fact]
    public void E_finishes_the_level_only_while_the_final_dialog_is_open_and_the_game_runs()
    {
        Speaker("Elder", 0f, TypeRewardDialog.EndGame);
        var player = Player();
        // Pressed before the elder is met, so it must not count.
        PressE();
        Assert.Equal(0, _wins);

        WalkTo(player, new Vector3(0f, 0f, 2.5f));
        Assert.True(_dialog.engGameButton!.activeSelf);
        var menu = new GameObject("Menu").AddComponent<EndGameMenu>();
        _host.Step();
        // Pause toggles: this call pauses the game and the next one resumes it. The dialog stays
        // open throughout, so the pause alone has to block the first E.
        menu.Pause();
        PressE();
        Assert.Equal(0, _wins);

        menu.Pause();
        PressE();
        Assert.Equal(1, _wins);

        // Out of the sphere the final dialog is closed, so another E leaves the count at 1.
        WalkTo(player, new Vector3(0f, 0f, -3f));
        PressE();
        Assert.Equal(1, _wins);
    }

    [Fact]
    public void Leaving_one_character_leaves_the_dialog_of_the_next_one_open()
    {
        // The spheres touch at x = 0. The player's capsule adds 0.4 to their reach, so on the way
        // across Right is entered shortly before Left is left. The late exit from Left must not
        // close the dialog Right has opened.
        Speaker("Left", -1.5f, TypeRewardDialog.None);
        Speaker("Right", 1.5f, TypeRewardDialog.None);
        var player = Player();

        WalkTo(player, new Vector3(-1.5f, 0f, 2f));
        WalkTo(player, new Vector3(0f, 0f, 2f));
        WalkTo(player, new Vector3(2.5f, 0f, 2f));

        Assert.Equal("Right", _dialog.OpenCharacter?.GetText());
    }

    [Fact]
    public void A_paid_offer_silences_its_character_and_a_reward_without_one_does_nothing()
    {
        // No character is open yet, so a reward has nobody to go to and must pass without effect.
        _dialog.Rewarded();
        var helper = Speaker("Helper", 0f, TypeRewardDialog.Health);
        var player = Player();
        WalkTo(player, new Vector3(0f, 0f, 2.5f));
        Assert.True(_dialog.healthButton!.activeSelf);

        _dialog.Rewarded();
        // The step lets the destruction take effect. The speaking component goes, while the
        // character's object stays in the scene.
        _host.Step();

        Assert.False(_dialog.dialogObj!.activeSelf);
        Assert.True(helper.IsDestroyed);
        Assert.False(helper.gameObject.IsDestroyed);
    }

    [Fact]
    public void A_character_set_to_vanish_goes_five_seconds_after_the_first_meeting_however_often_met()
    {
        var guest = Speaker("Guest", 0f, TypeRewardDialog.None, DialogInteraction.TypeDestroy.Object);
        guest.delayDestroy = 5f;
        var player = Player();
        var body = player.GetComponent<Rigidbody>()!;
        // Walks until the panel opens, so the time noted next is the moment of the first meeting.
        _host.RunUntil(() =>
        {
            body.velocity = new Vector3(0f, 0f, 4f);
            return _dialog.dialogObj!.activeSelf;
        });
        var met = Time.time;
        WalkTo(player, new Vector3(0f, 0f, -2f));
        // Leaving and coming back must not restart the delay. The player ends inside the sphere,
        // so the panel closes because the guest vanishes and not because of an exit.
        WalkTo(player, new Vector3(0f, 0f, 2.5f));

        _host.RunUntil(() => guest.gameObject.IsDestroyed, 8f);

        // The window around 5 seconds leaves room for whole steps at either end.
        Assert.InRange(Time.time - met, 4.9f, 5.2f);
        Assert.False(_dialog.dialogObj!.activeSelf);
    }

    [Fact]
    public void With_the_player_down_a_meeting_plays_but_shows_no_panel()
    {
        _dialog.PlayerIsDead(true);
        Speaker("Quiet", 0f, TypeRewardDialog.None);
        WalkTo(Player(), new Vector3(0f, 0f, 2.5f));
        Assert.False(_dialog.dialogObj!.activeSelf);
    }

    [Fact]
    public void The_final_character_holds_still_for_ten_seconds_then_joins_the_physics()
    {
        // The body is requested here because the case is about its kinematic flag: set after the
        // first step, and cleared once ten seconds have passed. The extra 0.1 avoids checking
        // right on the boundary.
        var elder = Speaker("Elder", 0f, TypeRewardDialog.EndGame, body: true);
        var body = elder.GetComponent<Rigidbody>()!;
        _host.Step();
        Assert.True(body.isKinematic);
        _host.RunSeconds(10.1f);
        Assert.False(body.isKinematic);
    }

    [Theory]
    [InlineData(4, "cba")]
    [InlineData(40, "Hello")]
    public void The_line_follows_the_language_arabic_reversed_and_english_out_of_range(int language, string shown)
    {
        var character = Speaker("Hello", 0f, TypeRewardDialog.None);
        character.textArabian = "abc";
        // Written after the speaker is active, so GetText has to read the language when called.
        // Index 4 takes the Arabic text and turns "abc" into "cba"; 40 matches no language and
        // falls back to the English line, which is the speaker's name.
        PlayerPrefs.SetInt("LanguageLocalization", language);
        Assert.Equal(shown, character.GetText());
    }
}
