using System.Numerics;
using Rubble.Engine.UI;

namespace Rubble.Game.Pickups;

/// <summary>
/// One card of a lucky draw: its prize, its face and back, and a short slide whenever it trades places.
/// The card itself jumps to its new spot (that is what the shuffle does); only the drawn body glides
/// after it, on real time, since the draw holds the game's time.
/// </summary>
public class LuckyCard : MonoBehaviour
{
    private const float SlideSeconds = 0.4f;

    public int prize;
    public Button? button;
    public GameObject? face;
    public GameObject? back;

    /// <summary>The ring shown round the card the player took.</summary>
    public GameObject? chosenMark;

    /// <summary>What is drawn of the card: stretched over it, so at rest it sits where the card sits.</summary>
    public RectTransform? body;

    private Vector3 _lastPosition;
    private Vector3 _slideFrom;
    private float _slide = 1f;
    private bool _placed;

    public bool FaceUp => face is { activeSelf: true };

    public void Show(bool faceUp, bool chosen = false)
    {
        face?.SetActive(faceUp);
        back?.SetActive(!faceUp);
        chosenMark?.SetActive(chosen);
    }

    protected override void LateUpdate()
    {
        var position = transform.position;
        if (_placed && position != _lastPosition)
        {
            // From wherever the body is drawn now, so a second shuffle mid-slide never jumps.
            _slideFrom = (body?.position ?? _lastPosition) - position;
            _slide = 0f;
        }
        _placed = true;
        _lastPosition = position;
        if (body is null || _slide >= 1f)
            return;
        _slide = MathF.Min(1f, _slide + Time.unscaledDeltaTime / SlideSeconds);
        var left = 1f - _slide;
        body.position = position + _slideFrom * (left * left * (3f - 2f * left));
    }
}
