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
    private const float SlideSeconds = 0.45f;
    private const float ArcShare = 0.1f;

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
    private Vector3 _drawnAt;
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
            // From where the body was drawn last frame (it has moved with the card since), so a second
            // shuffle mid-slide never jumps.
            _slideFrom = _drawnAt - position;
            _slide = 0f;
        }
        _placed = true;
        _lastPosition = position;
        if (body is null)
            return;
        if (_slide < 1f)
        {
            _slide = MathF.Min(1f, _slide + Time.unscaledDeltaTime / SlideSeconds);
            var left = 1f - _slide;
            // Cards going right pass above, cards going left below, so the player can follow each one.
            var arc = MathF.Sin(MathF.PI * _slide) * ArcShare * _slideFrom.Length() * -MathF.Sign(_slideFrom.X);
            body.position = position + _slideFrom * (left * left * (3f - 2f * left)) + new Vector3(0f, arc, 0f);
        }
        _drawnAt = body.position;
    }
}
