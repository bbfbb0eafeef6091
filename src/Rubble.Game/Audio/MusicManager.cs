using System.Collections;
using Rubble.Engine.Audio;
using Rubble.Game.Core;

namespace Rubble.Game.Audio;

/// <summary>
/// The background music: the menu clip or a random level clip, changed by fading out to silence and the
/// new clip in, in real time so pauses and slow motion don't stretch the fades. One instance per run.
/// </summary>
public partial class MusicManager : MonoBehaviour
{
    private const int FadeOutSteps = 35;
    private const int FadeInSteps = 150;
    private const float StepWait = 0.01f;

    public AudioClip? mainMenuClip;
    public AudioClip[] gameSceneClip = [];

    /// <summary>The music source's volume once a fade-in is complete, 0..1.</summary>
    public float volumeSource = 1f;

    public static MusicManager? Instance { get; private set; }

    private AudioSource? _audioSource;
    private Coroutine? _change;

    static MusicManager() => StaticState.Register(() => Instance = null);

    protected override void Awake()
    {
        if (!LongLived.Claim(this, Instance))
            return;
        Instance = this;
        _audioSource = GetComponent<AudioSource>();
        if (_audioSource.Alive())
            _audioSource.volume = 0f;
        PlayMenuMusicInMenu();
    }

    protected override void Start()
    {
        if (Instance == this)
            PlayMenuMusicInMenu();
    }

    /// <summary>Fades the current music out and the music of <paramref name="type"/> in; a running change stops where it is.</summary>
    public void SetMusic(MusicType type)
    {
        StopCoroutine(_change);
        _change = null;
        AudioClip? clip;
        switch (type)
        {
            case MusicType.Game when gameSceneClip.Length > 0:
                clip = gameSceneClip[Random.Range(0, gameSceneClip.Length)];
                break;
            case MusicType.Game:
                Log.Warning("No level music to play");
                return;
            case MusicType.MainMenu:
                clip = mainMenuClip;
                break;
            default:
                return;
        }
        Play(clip);
    }

    private void Play(AudioClip? clip)
    {
        StopCoroutine(_change);
        _change = null;
        if (_audioSource.Alive())
            _change = StartCoroutine(Change(_audioSource, clip));
    }

    private void PlayMenuMusicInMenu()
    {
        if (SceneManager.GetActiveScene().name == "MainMenu")
            SetMusic(MusicType.MainMenu);
    }

    private IEnumerator Change(AudioSource source, AudioClip? clip)
    {
        var full = Mathf.Clamp01(volumeSource);
        // A zero full volume would make zero-sized steps; jump instead.
        var step = full > 0f ? full / FadeOutSteps : 1f;
        while (source.volume != 0f)
        {
            source.volume = Mathf.MoveTowards(source.volume, 0f, step);
            yield return new WaitForSecondsRealtime(StepWait);
        }
        source.clip = clip;
        source.Play();
        Log.Info($"Music: {clip?.name ?? "none"}");
        step = full / FadeInSteps;
        while (source.volume != full)
        {
            source.volume = Mathf.MoveTowards(source.volume, full, step);
            yield return new WaitForSecondsRealtime(StepWait);
        }
    }
}
