using Rubble.Content.Scenes;
using Rubble.Engine.Animation;
using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Game.Ads;
using Rubble.Game.Audio;
using Rubble.Game.Scenes;

namespace Rubble.Game.Tests.Scenes;

/// <summary>
/// A headless host at 100 frames a second whose "MainMenu" carries the game's curtain, a music manager
/// and the ads facade with its interstitial unit; level scenes can hold the curtain closed.
/// </summary>
internal sealed class CurtainRig : IDisposable
{
    public HeadlessHost Host { get; } = new(0.01f);
    public SceneTransition? Transition { get; private set; }
    public Text Percent { get; private set; } = null!;
    public Image Bar { get; private set; } = null!;
    public Image Background { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public MusicManager Music { get; private set; } = null!;
    public AudioClip MenuClip { get; } = AudioClip.Create("menu", 8000, 1, 1000);
    public AudioClip LevelClip { get; } = AudioClip.Create("level", 8000, 1, 1000);

    public CurtainRig()
    {
        SceneCatalog.Register("MainMenu", BuildMenu);
        foreach (var name in (string[])["Level A", "Level B", "Scene Building", "Player Building Game"])
            SceneCatalog.Register(name, () => new GameObject("content"));
        SceneCatalog.Register("Slow Build", () => new GameObject("builder").AddComponent<HoldsCurtain>());
        Host.LoadScene("MainMenu");
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    public string Active => SceneManager.GetActiveScene().name;

    public string CurtainState => Animator.GetCurrentAnimatorStateInfo(0).name;

    /// <summary>Steps until the curtain is open again after a change; false if it takes longer than <paramref name="seconds"/>.</summary>
    public bool RunUntilOpen(float seconds = 15f) => Host.RunUntil(() => !SceneTransition.SceneIsSwitching, seconds);

    // A later visit to the menu brings copies that remove themselves; the rig keeps the first ones.
    private void BuildMenu()
    {
        if (Transition is null)
            BuildManagers();
        else
            BuildCopies();
    }

    private void BuildManagers()
    {
        Transition = Curtain.Create();
        Percent = Transition.textPercent!;
        Bar = Transition.imageProgressBar!;
        Background = Transition.background!;
        Animator = Transition.GetComponent<Animator>()!;

        var music = new GameObject("Music");
        var source = music.AddComponent<AudioSource>();
        source.playOnAwake = false;
        Music = music.AddComponent<MusicManager>();
        Music.mainMenuClip = MenuClip;
        Music.gameSceneClip = [LevelClip];
        Music.volumeSource = 1f;

        var ads = new GameObject("Ads");
        ads.AddComponent<AdsManager>();
        ads.AddComponent<InterstitialAdNetwork>();
    }

    private static void BuildCopies()
    {
        new GameObject("Curtain copy").AddComponent<SceneTransition>();
        var music = new GameObject("Music copy");
        music.AddComponent<AudioSource>().playOnAwake = false;
        music.AddComponent<MusicManager>();
    }
}

/// <summary>A structure builder that never finishes: it holds the curtain closed from the moment it is active.</summary>
internal sealed class HoldsCurtain : MonoBehaviour
{
    protected override void OnEnable() => SceneTransition.NeedWaitEndAnimation = true;
}
