/*
 * Plays through the main menu as a user would: open a tab, click a card, then check wallet, opened
 * items, stored selection and save data together. MenuRig builds the menu and its catalogue and
 * turns a tap into a pointer click. A change of progress is saved, and a save makes MainMenuLogic
 * replace its cards, so tests step the host after changing data and look cards up again through
 * the rig. Stored keys that matter at start-up must be written before the rig is built.
 */
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Menu;

public sealed class MainMenuLogicTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_rebuild_opens_the_free_items_and_saves_them_once_and_the_next_rebuild_saves_nothing()
    {
        var rig = new MenuRig(_host);

        // The rig's constructor has already run the first rebuild, which opened the default level,
        // skin and ball.
        Assert.Equal(["Level_1", "Skin_0", "Ball_Stone"], rig.Data.OpenedMenuObjects);
        // Three items were opened but saved together, so the count is 1 and not 3.
        Assert.Equal(1, rig.Saves);
        Assert.Equal(["Level_1", "Skin_0", "Ball_Stone"], DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.openedMenuObjects);

        rig.Logic.UpdateData();

        Assert.Equal(1, rig.Saves);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_locked_level_shows_its_price_and_cannot_be_played_and_a_hidden_one_has_no_card()
    {
        var rig = new MenuRig(_host, levelCosts: [0, 300, 900, 50]);
        rig.Data.levelsSO[2].hideBeforeOpen = true;
        // The catalogue was changed after the rig's first rebuild, so the lists must be rebuilt by
        // hand to take in the hidden flag.
        rig.Logic.UpdateData();
        _host.Step();

        // LevelObjects also holds the upgrade card, which has no Level and is filtered out.
        // Level_3 is missing because it is hidden until opened.
        Assert.Equal(["Level_1", "Level_2", "Level_4"], rig.Logic.LevelObjects.Where(static e => e.Level is not null).Select(static e => e.GetObjectID()));
        var locked = rig.Level("Level_2");
        Assert.True(MenuRig.BadgeShown(locked));
        Assert.Equal("300", locked.textCost!.text);
        Assert.False(locked.ThisButton!.interactable);
        Assert.False(MenuRig.BadgeShown(rig.Level("Level_1")));
        Assert.True(rig.Level("Level_1").ThisButton!.interactable);
        // Three level cards of 100 units: the list is sized for 1.75 cards each.
        Assert.Equal(525f, ((RectTransform)rig.Logic.parentLevels!).sizeDelta.Y);
    }

    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(500, 501, false)]
    public void Tapping_a_locked_skin_buys_and_wears_it_only_when_the_wallet_covers_it(int wallet, int price, bool bought)
    {
        var rig = new MenuRig(_host, skinCosts: [0, price]);
        // Tap clicks at a screen position, so the card's panel must be open for the click to reach
        // it.
        rig.Logic.OpenSkinsPanel();
        rig.Data.CurrentScore = wallet;
        // Lets the menu rebuild its cards for the new wallet before one is clicked.
        _host.Step();

        rig.Tap(rig.Skin("Skin_1"));

        Assert.Equal(bought, rig.Data.CheckOpened("Skin_1"));
        Assert.Equal(bought ? 0 : wallet, rig.Data.CurrentScore);
        Assert.Equal(bought ? "Skin_1" : "Skin_0", PlayerPrefs.GetString("SkinID"));
        // The skins share one material, so the skin being worn is recognised by the name of its
        // texture.
        Assert.Equal(bought ? "Skin_1" : "Skin_0", rig.Shared.mainTexture!.name);
        Assert.Equal(bought, rig.Skin("Skin_1").IsSelected);
        Assert.Equal(!bought, MenuRig.BadgeShown(rig.Skin("Skin_1")));
        // The saved score matches in the refused case too, so assigning CurrentScore is enough to
        // get it saved.
        Assert.Equal(bought ? 0 : wallet, DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.score);
        Assert.Equal(bought ? "0" : wallet.ToString(System.Globalization.CultureInfo.InvariantCulture), rig.Logic.textScore!.text);
    }

    [Fact]
    public void Tapping_a_locked_ball_buys_it_selects_it_and_tells_the_shooters()
    {
        var rig = new MenuRig(_host);
        rig.Data.CurrentScore = 1000;
        var told = 0;
        DataManager.UpdateBall += () => told++;
        rig.Logic.OpenBallsPanel();
        _host.Step();

        rig.Tap(rig.Ball("Ball_Fire"));

        Assert.True(rig.Data.CheckOpened("Ball_Fire"));
        // Ball_Fire costs 400 in the rig, leaving 600 of 1000; going back to the opened Ball_Stone
        // below costs nothing.
        Assert.Equal(600, rig.Data.CurrentScore);
        Assert.Equal("Ball_Fire", rig.Data.CurrentBallSO()!.objectID);
        Assert.True(rig.Ball("Ball_Fire").IsSelected);
        Assert.False(rig.Ball("Ball_Stone").IsSelected);
        // Asks only that the event was raised, since its number of calls is not part of the rule.
        Assert.True(told > 0);

        rig.Tap(rig.Ball("Ball_Stone"));

        Assert.Equal("Ball_Stone", PlayerPrefs.GetString("BallID"));
        Assert.Equal(600, rig.Data.CurrentScore);
    }

    [Fact]
    public void An_item_only_an_achievement_grants_cannot_be_chosen_until_it_is_opened()
    {
        // A cost of -1 marks an item that is not for sale. The wallet of 5000 makes sure that the
        // refusal is not for lack of money.
        var rig = new MenuRig(_host, skinCosts: [0, -1]);
        rig.Logic.OpenSkinsPanel();
        rig.Data.CurrentScore = 5000;
        _host.Step();

        Assert.False(rig.Skin("Skin_1").ThisButton!.interactable);
        rig.Tap(rig.Skin("Skin_1"));

        Assert.False(rig.Data.CheckOpened("Skin_1"));
        Assert.Equal("Skin_0", PlayerPrefs.GetString("SkinID"));
        Assert.Equal(5000, rig.Data.CurrentScore);

        // Opening the item directly takes nothing from the wallet, and afterwards it can be chosen
        // like a bought one.
        rig.Data.AddOpenedObject("Skin_1", true);
        _host.Step();
        Assert.True(rig.Skin("Skin_1").ThisButton!.interactable);
        rig.Tap(rig.Skin("Skin_1"));

        Assert.Equal("Skin_1", PlayerPrefs.GetString("SkinID"));
        Assert.Equal(5000, rig.Data.CurrentScore);
    }

    [Theory]
    [InlineData("SkinID", "Skin_3", "Skin_0")]
    [InlineData("SkinID", "Skin_Unknown", "Skin_0")]
    [InlineData("BallID", "Ball_Fire", "Ball_Stone")]
    [InlineData("BallID", "Ball_Unknown", "Ball_Stone")]
    public void A_stored_selection_that_is_not_opened_or_not_in_the_catalogue_falls_back_to_the_default(string key, string stored, string expected)
    {
        // Written before the rig exists, because the stored selection is checked while the menu
        // starts.
        PlayerPrefs.SetString(key, stored);

        var rig = new MenuRig(_host);

        // The fallback is also written back, so the bad id does not remain in storage.
        Assert.Equal(expected, PlayerPrefs.GetString(key));
        Assert.Equal(expected, key == "SkinID" ? rig.Data.CurrentSkinSO()!.objectID : rig.Data.CurrentBallSO()!.objectID);
        Assert.Equal("Skin_0", rig.Shared.mainTexture!.name);
    }

    [Fact]
    public void The_upgrade_card_buys_the_next_level_of_the_chain_until_the_last()
    {
        var rig = new MenuRig(_host);
        rig.Logic.OpenUpgradesPanel();
        // 650 pays for the first two levels, 100 and 200, and leaves 350, which is short of the
        // 400 for the third.
        rig.Data.CurrentScore = 650;
        _host.Step();
        Assert.Equal("100", rig.Upgrade.textCost!.text);

        rig.Tap(rig.Upgrade);
        Assert.True(rig.Data.CheckOpened("R1"));
        Assert.Same(rig.Data.GetCurrentUpgradeSO(UpgradeType.Reload), rig.Upgrade.Upgrade);
        Assert.Equal(550, rig.Data.CurrentScore);

        rig.Tap(rig.Upgrade);
        Assert.Equal(350, rig.Data.CurrentScore);
        Assert.Equal("400", rig.Upgrade.textCost!.text);
        Assert.False(rig.Upgrade.ThisButton!.interactable);

        // The button is disabled, so this click must change nothing.
        rig.Tap(rig.Upgrade);
        Assert.False(rig.Data.CheckOpened("R3"));
        Assert.Equal(350, rig.Data.CurrentScore);

        rig.Data.CurrentScore = 400;
        _host.Step();
        rig.Tap(rig.Upgrade);
        // With no further level in the chain the card stays on R3, opened and without a price.
        Assert.Equal("R3", rig.Upgrade.GetObjectID());
        Assert.True(rig.Upgrade.IsOpened);
        Assert.False(MenuRig.BadgeShown(rig.Upgrade));
        Assert.Equal(0, rig.Data.CurrentScore);
    }

    [Fact]
    public void Every_save_rebuilds_the_lists_from_the_new_progress()
    {
        var rig = new MenuRig(_host);
        // Kept on purpose across a save, to show that the old card is destroyed and not updated in
        // place.
        var before = rig.Level("Level_2");
        Assert.False(before.IsOpened);

        rig.Data.AddOpenedObject("Level_2", true);
        _host.Step();

        Assert.False(before.Alive());
        Assert.True(rig.Level("Level_2").IsOpened);
        Assert.True(rig.Level("Level_2").ThisButton!.interactable);
        // Still three level cards, so the rebuild leaves none of the old ones in the list.
        Assert.Equal(3, rig.Logic.LevelObjects.Count(static e => e.Level is not null));
    }

    [Fact]
    public void Buying_a_level_and_playing_it_stores_it_and_changes_to_its_scene()
    {
        // The scene must be registered under the name the rig gives to Level_2 before the menu
        // tries to load it.
        SceneCatalog.Register("Scene Level_2", static () => new GameObject("level"));
        var rig = new MenuRig(_host);
        rig.Data.CurrentScore = 300;
        _host.Step();

        rig.Tap(rig.Level("Level_2"));
        Assert.True(rig.Data.CheckOpened("Level_2"));
        Assert.Equal(0, rig.Data.CurrentScore);

        // The same card position now plays the level: the first tap spent the 300, and the second
        // stores LevelID and starts the scene change, which is given three steps to finish.
        rig.Tap(rig.Level("Level_2"));
        _host.Step(3);

        Assert.Equal("Level_2", PlayerPrefs.GetString("LevelID"));
        Assert.True(_host.Logged("Load Scene: Scene Level_2"));
        Assert.Equal("Scene Level_2", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void The_tabs_show_one_list_at_a_time_with_its_own_tab_pressed_in()
    {
        var rig = new MenuRig(_host);

        rig.Logic.OpenSkinsPanel();

        Assert.True(rig.Logic.skinsPanel!.activeSelf);
        Assert.False(rig.Logic.levelsPanel!.activeSelf);
        // The open tab is shown by disabling its own button, while the others stay clickable.
        Assert.False(rig.Logic.skinsButton!.interactable);
        Assert.True(rig.Logic.levelsButton!.interactable);
        Assert.True(rig.Logic.upgradesButton!.interactable);
    }
}
