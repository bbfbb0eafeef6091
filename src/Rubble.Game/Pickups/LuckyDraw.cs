using Rubble.Engine.Audio;
using Rubble.Engine.Inputs;
using Rubble.Engine.Physics;
using Rubble.Game.Ads;
using Rubble.Game.Audio;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Game.Scenes;
using Rubble.Game.Shooting;

namespace Rubble.Game.Pickups;

/// <summary>
/// A card table in the level. Walking up opens its panel: the cards lie face up, B (or the shuffle
/// button) turns them over and shuffles them, and 1, 2 or 3 (or a click on a card) takes the card in
/// that place; its prize goes into the level's score once. While the panel is open the game holds
/// still and the pointer is free; closing (Escape or the close button) puts both back as they were.
/// </summary>
public class LuckyDraw : MonoBehaviour
{
    private static int _openPanels;
    private static int _closedFrame = -1;

    public GameObject? panel;
    public ShuffleButton? shuffle;
    public LuckyCard[] cards = [];
    public GameObject? shuffleButton;

    /// <summary>The lines shown before the shuffle, while the player picks, and after the pick.</summary>
    public GameObject? lineDeal;
    public GameObject? linePick;
    public GameObject? lineWon;

    /// <summary>The won prize, written as "+N".</summary>
    public Engine.UI.Text? prizeLabel;

    /// <summary>The table's glow in the level, put out once the draw has paid.</summary>
    public GameObject? readyLook;

    public AudioClip? shuffleSound;
    public AudioClip? winSound;

    private bool _open;
    private bool _shuffled;
    private bool _paid;
    private float _scaleBeforeOpen = 1f;
    private bool _pointerWasFree;
    private int _pausedFrame = -1;

    static LuckyDraw() => StaticState.Register(static () =>
    {
        _openPanels = 0;
        _closedFrame = -1;
    });

    /// <summary>
    /// True while a draw's panel is open, and in the frame one closed: Escape belongs to it then. Not while a
    /// pause menu stands over the panel (the window lost focus): Escape is the pause menu's to close.
    /// </summary>
    public static bool AnyOpen => (_openPanels > 0 && !EndGameMenu.IsPause()) || _closedFrame == Time.frameCount;

    public bool IsOpen => _open;

    /// <summary>The draw has paid its prize; the table opens no more.</summary>
    public bool Paid => _paid;

    protected override void Awake()
    {
        panel?.SetActive(false);
        if (shuffle is not null)
            shuffle.Shuffled += TurnOver;
    }

    protected override void OnEnable() => EndGameMenu.ActionEndGame += Close;

    protected override void OnDisable() => EndGameMenu.ActionEndGame -= Close;

    protected override void OnDestroy()
    {
        if (shuffle is not null)
            shuffle.Shuffled -= TurnOver;
        // Gone with its scene while open: the next scene sets time and pointer its own way.
        if (_open)
            _openPanels = Math.Max(0, _openPanels - 1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
            Open();
    }

    /// <summary>Opens the panel with the cards face up; not over a pause, a scene change or the result screen, nor once paid.</summary>
    public void Open()
    {
        if (_open || _paid || TimeScaleTargets.Held || SceneTransition.SceneIsSwitching || EndGameMenu.Instance is { ResultShown: true })
            return;
        _open = true;
        _openPanels++;
        _scaleBeforeOpen = Time.timeScale;
        Time.timeScale = 0f;
        _pointerWasFree = Cursor.lockState == CursorLockMode.None;
        CamMain.CursorActive(true);
        _shuffled = false;
        foreach (var card in cards)
            card.Show(faceUp: true);
        SetCardsPickable(false);
        shuffleButton?.SetActive(true);
        ShowLine(lineDeal);
        panel?.SetActive(true);
        Log.Info("Lucky draw opened");
    }

    public void Close()
    {
        if (!_open)
            return;
        _open = false;
        _openPanels = Math.Max(0, _openPanels - 1);
        _closedFrame = Time.frameCount;
        panel?.SetActive(false);
        Time.timeScale = _scaleBeforeOpen;
        CamMain.CursorActive(_pointerWasFree);
        Log.Info("Lucky draw closed");
    }

    /// <summary>Shuffles the cards face down; for the shuffle button (B goes through the shuffle itself).</summary>
    public void Shuffle()
    {
        if (CanPlay())
            shuffle?.SortingButtons();
    }

    /// <summary>Takes the card in place <paramref name="place"/> (0 on the left) once the cards are shuffled.</summary>
    public void PickPlace(int place)
    {
        var byPlace = cards.OrderBy(static c => c.transform.position.X).ToArray();
        if (place >= 0 && place < byPlace.Length)
            Pick(byPlace[place]);
    }

    /// <summary>Takes <paramref name="card"/>: every card turns face up, and its prize is paid, once.</summary>
    public void Pick(LuckyCard card)
    {
        if (!_shuffled || _paid || !CanPlay())
            return;
        _paid = true;
        if (ScoreGameManager.Instance is { } score)
            score.CurrentScore = ScoreGameManager.Saturate(score.CurrentScore + (long)card.prize);
        var place = cards.Count(c => c.transform.position.X < card.transform.position.X) + 1;
        Log.Info($"Lucky draw: card {place} pays {card.prize}");
        foreach (var other in cards)
            other.Show(faceUp: true, chosen: other == card);
        SetCardsPickable(false);
        shuffleButton?.SetActive(false);
        if (shuffle is not null)
            shuffle.enabled = false;
        if (prizeLabel is not null)
            prizeLabel.text = "+" + card.prize.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowLine(lineWon);
        readyLook?.SetActive(false);
        AudioManager.Instance?.SoundPlay(winSound);
    }

    protected override void Update()
    {
        if (!_open)
            return;
        if (shuffle is not null)
            shuffle.enabled = !_paid && CanPlay();
        if (!CanPlay())
            return;
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Close();
            return;
        }
        for (var place = 0; place < 3; place++)
            if (Input.GetKeyDown(KeyCode.Alpha1 + place) || Input.GetKeyDown(KeyCode.Keypad1 + place))
                PickPlace(place);
    }

    // A pause menu or an advertisement over the panel holds its keys until it closes, and in the frame
    // after: the Escape that closed it must not close the panel as well.
    private bool CanPlay()
    {
        if (EndGameMenu.IsPause() || AdsManager.IsAdShowing)
            _pausedFrame = Time.frameCount;
        return _open && _pausedFrame < Time.frameCount - 1 && !SceneTransition.SceneIsSwitching;
    }

    private void TurnOver()
    {
        if (!_open || _paid)
            return;
        _shuffled = true;
        foreach (var card in cards)
            card.Show(faceUp: false);
        SetCardsPickable(true);
        ShowLine(linePick);
        AudioManager.Instance?.SoundPlay(shuffleSound);
    }

    private void SetCardsPickable(bool pickable)
    {
        foreach (var card in cards)
            if (card.button is not null)
                card.button.interactable = pickable;
    }

    private void ShowLine(GameObject? line)
    {
        lineDeal?.SetActive(line == lineDeal);
        linePick?.SetActive(line == linePick);
        lineWon?.SetActive(line == lineWon);
        prizeLabel?.gameObject.SetActive(line == lineWon);
    }
}
