/*
 * Checks two feedback sounds in loaded scenes: the chime of a successful purchase in the menu, and
 * the fanfare when a level's result screen opens.
 */
using Rubble.Content;
using Rubble.Engine.Hosting;
using Rubble.Game.Core;
using Rubble.Game.Match;
using Rubble.Game.Menu;

namespace Rubble.Game.Tests.Content;

public sealed class FeedbackSoundTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 60f);

    public FeedbackSoundTests() => ContentScenes.RegisterAll();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_purchase_chimes_and_a_wallet_too_short_stays_silent()
    {
        _host.LoadScene(ContentScenes.FirstScene);
        _host.Step();
        var logic = Object.FindObjectOfType<MainMenuLogic>()!;
        // Only a positive price will do, since a skin at 0 or -1 could not show a wallet that is
        // too short.
        var skin = DataManager.Instance!.skinsSO.First(static s => s.costToOpen > 0);

        logic.TryOpenObject(skin);
        _host.Step();
        Assert.Empty(_host.Audio.PlayedClip("Purchase"));
        // The wallet holds exactly the price, so an equal amount must be enough to buy.
        DataManager.Instance.CurrentScore = skin.costToOpen;
        logic.TryOpenObject(skin);
        _host.Step();

        Assert.Single(_host.Audio.PlayedClip("Purchase"));
    }

    [Fact]
    public void The_result_screen_opens_with_its_fanfare()
    {
        _host.LoadScene(ContentScenes.FirstScene);
        _host.LoadScene("Level 1");
        _host.Step();

        Object.FindObjectOfType<EndGameMenu>()!.OpenEndMenu(true);
        _host.Step();

        Assert.Single(_host.Audio.PlayedClip("Result"));
    }
}
