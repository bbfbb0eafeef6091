/*
 * Plays the sandbox through simulated input: building, pausing with the inventory, and playing the
 * finished building as a level. Scenario carries out each step as the chain reaches it, so later
 * steps can use objects that earlier ones found. The second test follows a building through three
 * scene switches, sandbox to shooting to menu, and checks that the score made there does not reach
 * the player's wallet.
 */
using Rubble.Content;
using Rubble.Content.Sandbox;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Sandbox;
using Rubble.Game.Structures;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Content;

public sealed class SandboxSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_sandbox_opens_ready_to_build_and_the_inventory_pauses_it()
    {
        ContentScenes.RegisterAll();
        // Filled in by the "find the builder" step, as the objects exist only once the scene is
        // loaded. The detail text of the "a block stands" check reads builder when the chain gets
        // there, so that step has to stay ahead of it.
        PlayerBuilderLogic builder = null!;
        InventoryLogic inventory = null!;
        new Scenario(_host)
            .Do("load the sandbox", () => _host.LoadScene(SandboxScene.Name))
            .Until("the stored building stands", () => !SceneTransition.NeedWaitEndAnimation, 5f)
            .Do("find the builder", () =>
            {
                builder = Object.FindObjectOfType<PlayerBuilderLogic>()!;
                inventory = Object.FindObjectOfType<InventoryLogic>()!;
            })
            .Check("the inventory is closed and the builder works", () => !inventory.InventoryOpened && builder.IsWorking && Time.timeScale == 1f)
            .Check("nine hotbar cells, the first block in hand", () => inventory.HotbarCells.Count == 9 && inventory.CurrentSelectedCell == 1 && builder.SelectedBlock is not null)
            .Do("look down at the ground and click", () =>
            {
                // The pointer move turns the view down to the ground, and the ten steps let the
                // view and the aimed cell settle. Clicking sooner could aim at a spot where no
                // block can be placed.
                _host.Input.MovePointer(new System.Numerics.Vector2(0f, -200f));
                _host.Step(10);
                // The click is only queued here. The two steps after it let the builder handle it
                // and the block be counted.
                _host.Input.Click(0);
                _host.Step(2);
            })
            .Check("a block stands", () => Object.FindObjectOfType<BlockCounter>()!.CountBlocks == 1, $"{builder.CanPlace} {builder.Refusal} {Engine.Rendering.Camera.main?.transform.eulerAngles} {Engine.Rendering.Camera.main?.transform.position}")
            .Do("open the inventory", () =>
            {
                // Tab opens the inventory. The check that follows expects time to stand still and
                // the builder to stop, so clicks in the inventory place nothing in the world.
                _host.Input.Tap(KeyCode.Tab);
                _host.Step(2);
            })
            .Check("it pauses", () => inventory.InventoryOpened && Time.timeScale == 0f && !builder.IsWorking)
            .Check("no errors", () => !_host.Errors.Any(), string.Join("\n", _host.Errors));
    }

    [Fact]
    public void A_building_made_in_the_sandbox_is_played_and_its_score_is_not_paid()
    {
        ContentScenes.RegisterAll();
        // Declared outside the chain because one step writes it and a check in another scene reads
        // it.
        var wallet = 0;
        new Scenario(_host)
            .Do("open the game", () => _host.LoadScene(ContentScenes.FirstScene))
            .Until("the data are loaded", () => DataManager.DataLoaded, 5f)
            .Do("go to the sandbox", () => SceneTransition.SwitchScene(SandboxScene.Name))
            .Until("the sandbox is open", () => !SceneTransition.SceneIsSwitching && Object.FindObjectOfType<PlayerBuilderLogic>() is { IsWorking: true }, 10f)
            .Do("place two blocks", () =>
            {
                // Same aim and click as in the test above, for the first of the two blocks.
                _host.Input.MovePointer(new System.Numerics.Vector2(0f, -200f));
                _host.Step(10);
                _host.Input.Click(0);
                _host.Step(2);
                // A sideways move of 60 brings the aim to another spot, so the second click adds a
                // block. The ten steps again come before the click.
                _host.Input.MovePointer(new System.Numerics.Vector2(60f, 0f));
                _host.Step(10);
                _host.Input.Click(0);
                _host.Step(2);
            })
            .Check("two blocks stand", () => Object.FindObjectOfType<BlockCounter>()!.CountBlocks == 2)
            .Do("play it", () => Object.FindObjectOfType<SwitchSceneBuilderLogic>()!.Play())
            .Until("the building is raised for shooting", () => !SceneTransition.SceneIsSwitching && SceneManager.GetActiveScene().name == PlayerBuildingGameScene.Name && !SceneTransition.NeedWaitEndAnimation, 10f)
            .Check("the same two blocks stand", () => Object.FindObjectsOfType<Block>().Count == 2, $"{Object.FindObjectsOfType<Block>().Count} blocks")
            .Do("score and leave by the pause menu", () =>
            {
                // Read in the shooting scene just before any score is made, so the later
                // comparison covers only what this visit could add.
                wallet = DataManager.Instance!.CurrentScore;
                // These 500 points go to the match score, not to the wallet. In the menu the
                // wallet must still equal the value noted above, so a wallet of 40 stays 40 and
                // does not become 540.
                ScoreGameManager.Instance!.CurrentScore += 500;
                // Pauses first and then leaves, as a player would through the pause menu. MainMenu
                // only starts the switch; the next step waits for it to end.
                EndGameMenu.Instance!.Pause();
                EndGameMenu.Instance!.MainMenu();
            })
            .Until("back in the menu", () => !SceneTransition.SceneIsSwitching && SceneManager.GetActiveScene().name == ContentScenes.FirstScene, 10f)
            .Check("the wallet is as it was", () => DataManager.Instance!.CurrentScore == wallet, $"{DataManager.Instance!.CurrentScore} against {wallet}")
            .Check("no errors", () => !_host.Errors.Any(), string.Join("\n", _host.Errors));
    }
}
