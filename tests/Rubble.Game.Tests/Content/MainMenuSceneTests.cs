/*
 * Runs the first scene in a headless host at 60 steps a second and checks the menu's contents, the
 * curtain that covers a scene switch, the managers that outlive a scene, and what is saved. The
 * constructor registers the scenes, loads the first one and takes one step, so a test begins with
 * a menu that has had its first frame. From there a test clicks a button or calls SceneTransition,
 * then steps the host itself, because the game moves on only when the host is stepped. Dispose
 * shuts the host down after each test.
 */
using Rubble.Content;
using Rubble.Content.Levels;
using Rubble.Content.Menu;
using Rubble.Engine.Animation;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Audio;
using Rubble.Game.Core;
using Rubble.Game.Menu;
using Rubble.Game.Scenes;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Content;

public class MainMenuSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 60f);

    public MainMenuSceneTests()
    {
        ContentScenes.RegisterAll();
        // "Level 1" is a bare object in this class, so a switch to it exercises the curtain and
        // the managers without raising any structure. It is registered after RegisterAll and
        // before the first load.
        SceneCatalog.Register("Level 1", static () => new GameObject("level"));
        _host.LoadScene(ContentScenes.FirstScene);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Looked up again at each use, so it can be read before, during and after a scene switch.
    /// </summary>
    private static SceneTransition Curtain => Object.FindObjectOfType<SceneTransition>()!;

    /// <summary>
    /// Name of the state on animator layer 0. The tests wait on "Closed" and "Opening" and expect
    /// "Hidden" at rest.
    /// </summary>
    private static string CurtainState => Curtain.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).name;

    private static string Active => SceneManager.GetActiveScene().name;

    [Fact]
    public void The_first_scene_brings_the_long_lived_managers_and_starts_the_menu_music()
    {
        Assert.True(DataManager.DataLoaded);
        Assert.NotNull(AudioManager.Instance);
        Assert.NotNull(MusicManager.Instance);
        Assert.NotNull(AdsManager.Instance);
        Assert.Equal("Hidden", CurtainState);
        // Two seconds give the music time to start and settle. Single then demands exactly one
        // audible voice, so a second music source playing along would fail here.
        _host.RunSeconds(2f);
        var music = _host.Audio.audible.Single();
        Assert.Equal("Menu", music.clip.name);
        Assert.Equal("Music", music.group!.name);
        Assert.True(music.loop);
        // -1.938 dB is 20 * log10(0.8), a linear gain of 0.8. The tolerance is 0.01 dB.
        Assert.Equal(-1.938f, GameMixerDecibels("Music"), 0.01f);
    }

    [Fact]
    public void A_level_card_shows_its_size_once_the_structures_are_read()
    {
        var card = Object.FindObjectsOfType<MenuCardDetails>().First(static d => d.GetComponent<MainMenuObjectHelper>()!.GetObjectID() == "Level_1");
        // Finish completes the preview work at once instead of over many frames. The step after it
        // lets the card pick up the count before its text is read.
        LevelPreviews.Current.Finish();
        _host.Step();

        Assert.True(LevelFacts.TryBlockCount("Level_1", out var count));
        Assert.True(count > 1000, $"Level 1 has {count} blocks");
        // The invariant culture fixes the thousands separator whatever the machine's locale: 1234
        // is expected as "1,234 blocks".
        Assert.Equal(count.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " blocks", card.subText!.text);
    }

    [Fact]
    public void The_curtain_closes_over_the_menu_loads_the_level_and_opens()
    {
        var menuButton = Object.FindObjectsOfType<MainMenuObjectHelper>().First(static h => h.GetObjectID() == "Level_1").ThisButton!;
        var percents = new List<string>();
        // Taken from the menu's curtain and read again after the level has loaded, so it depends
        // on the curtain surviving the scene change.
        var background = Curtain.background!;

        menuButton.onClick.Invoke();
        // No step has run since the click, so the level id must be stored inside the click
        // handler, before the new scene could look for it.
        Assert.Equal("Level_1", PlayerPrefs.GetString("LevelID"));
        var blocked = false;
        while (SceneTransition.SceneIsSwitching && _host.LogLines.Count < 10_000)
        {
            _host.Step();
            // Latches to true once a frame is seen in which the backdrop takes the pointer while
            // the menu is still the active scene.
            blocked |= background.raycastTarget && Active == "MainMenu";
            // Records a percentage only when it differs from the last one, so 0, 0, 90, 90, 95,
            // 100 becomes 0, 90, 95, 100. The assertion below drops the leading "0%" and expects
            // exactly the other three.
            if (percents.Count == 0 || percents[^1] != Curtain.textPercent!.text)
                percents.Add(Curtain.textPercent!.text);
        }

        Assert.Equal("Level 1", Active);
        Assert.True(blocked, "the curtain's backdrop blocks the menu while it closes");
        Assert.Equal(["90%", "95%", "100%"], percents.SkipWhile(p => p == "0%"));
        Assert.False(background.raycastTarget);
        Assert.Equal("Hidden", CurtainState);
        Assert.Contains(_host.Audio.audible, v => v.clip.name is "Drive" or "Groove");
        Assert.Empty(_host.Errors);
        Assert.DoesNotContain(_host.LogLines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_blocks_drop_into_their_row_while_the_curtain_closes_and_fly_off_as_it_opens()
    {
        var block = Curtain.transform.Find("Content/Blocks/Block 8")!.GetComponent<RectTransform>()!;

        SceneTransition.SwitchScene("Level 1");
        // After two steps the block should still be near the top of its fall. This height is later
        // compared with the landed one and must be more than 300 units above it.
        _host.Step(2);
        var falling = block.anchoredPosition.Y;
        Assert.True(_host.RunUntil(() => CurtainState == "Closed", 2f));
        var landed = block.anchoredPosition.Y;
        Assert.True(_host.RunUntil(() => CurtainState == "Opening", 2f));
        // Fifteen steps are a quarter of a second at this host's rate, enough for the block to
        // have risen over 100 units from its row.
        _host.Step(15);

        Assert.True(falling > landed + 300f, $"the block starts high ({falling} against {landed})");
        Assert.InRange(landed, 140f, 170f);
        Assert.True(block.anchoredPosition.Y > landed + 100f);
    }

    [Fact]
    public void Coming_back_to_the_menu_keeps_one_of_each_manager()
    {
        // Held across the round trip. Same proves that the first instance survived, while the
        // Single checks prove that building the menu again left no second copy of a manager.
        var data = DataManager.Instance;
        SceneTransition.SwitchScene("Level 1");
        // RunUntil returns false on timeout, so the assertion fails if the switch takes over five
        // seconds. The next switch is requested only when this one has ended.
        Assert.True(_host.RunUntil(() => !SceneTransition.SceneIsSwitching, 5f));
        SceneTransition.SwitchScene("MainMenu");
        Assert.True(_host.RunUntil(() => !SceneTransition.SceneIsSwitching, 5f));

        Assert.Same(data, DataManager.Instance);
        Assert.Single(Object.FindObjectsOfType<DataManager>());
        Assert.Single(Object.FindObjectsOfType<SceneTransition>());
        Assert.Single(Object.FindObjectsOfType<AudioManager>());
        Assert.Single(Object.FindObjectsOfType<MusicManager>());
        Assert.Single(Object.FindObjectsOfType<AdsManager>());
        _host.RunSeconds(2f);
        Assert.Equal("Menu", _host.Audio.audible.Single().clip.name);
    }

    [Fact]
    public void The_side_buttons_offer_only_what_exists_and_every_button_sounds()
    {
        var buttons = Object.FindObjectsOfType<Button>();

        Assert.Contains(buttons, static b => b.name == "Quit");
        Assert.Contains(buttons, static b => b.name == "Sandbox");
        Assert.All(buttons, b => Assert.NotNull(b.GetComponent<SoundButtonLogic>()));
    }

    [Fact]
    public void The_menu_lists_the_catalogue_and_not_the_developer_scenes()
    {
        var logic = Object.FindObjectOfType<MainMenuLogic>()!;
        var data = DataManager.Instance!;

        // Compares sequences, so the order of the levels counts as well as their ids. Entries
        // without a Level are filtered out first, since the same list also carries the upgrade
        // entry checked below.
        Assert.Equal(data.LevelsSO.Select(static l => l.objectID), logic.LevelObjects.Where(static e => e.Level is not null).Select(static e => e.GetObjectID()));
        Assert.Equal(data.SkinsSO.Length, logic.SkinObjects.Count);
        Assert.Equal(data.BallsSO.Length, logic.BallObjects.Count);
        Assert.Single(logic.LevelObjects, static e => e.Upgrade is not null);
        Assert.True(logic.SkinObjects[0].IsSelected);
        Assert.DoesNotContain(Object.FindObjectsOfType<Text>(), static t => t.text.Contains("demo", StringComparison.OrdinalIgnoreCase));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Quit_keeps_the_progress_on_disk_and_closes_the_game()
    {
        // The test itself asks for no save after adding the id. Reading the file back at the end
        // therefore checks that the Quit click writes the progress, and does so without waiting
        // for a frame.
        DataManager.Instance!.OpenedMenuObjects.Add("Skin_Frost");
        var quit = Object.FindObjectsOfType<Button>().Single(static b => b.name == "Quit");

        quit.onClick.Invoke();

        Assert.True(Application.quitRequested);
        Assert.Contains("Skin_Frost", DataSaver.LoadData<JsonSaves>("AndroidJsonSaves")!.openedMenuObjects);
    }

    [Fact]
    public void The_skins_tab_shows_the_picture_of_the_skin_in_use()
    {
        var data = DataManager.Instance!;
        var logic = Object.FindObjectOfType<MainMenuLogic>()!;
        var picture = logic.skinsButton!.GetComponentInChildren<SetCurrentSkinImage>()!.GetComponent<Image>()!;
        Assert.Same(data.DefaultSkinSO!.sprite, picture.sprite);

        // The skin is opened first and then chosen by its id. The step after that gives the tab's
        // picture a frame in which to follow the choice.
        data.AddOpenedObject("Skin_Ember", true);
        logic.ClickSetSkin("Skin_Ember");
        _host.Step();

        Assert.Same(data.SkinsSO.Single(static s => s.objectID == "Skin_Ember").sprite, picture.sprite);
        // The material must carry the skin's own texture, so that what is drawn in play agrees
        // with the picture on the tab.
        Assert.Same(data.CurrentSkinSO()!.textureSkin, data.CurrentSkinSO()!.materialSkin!.mainTexture);
    }

    /// <summary>
    /// Reads the level through the AudioManager's mixer, so a scene that brings the manager must be
    /// loaded first.
    /// </summary>
    private static float GameMixerDecibels(string parameter)
    {
        AudioManager.Instance!.audioMixer!.GetFloat(parameter, out var db);
        return db;
    }
}
