using Rubble.Game.Player;

namespace Rubble.Game.Player;

/// <summary>Shows a hint's line on the overlay while the character stands in the hint's volume, and takes it away with the hint.</summary>
public class HintLabel : MonoBehaviour
{
    public DestroyInput? hint;
    public GameObject? label;

    protected override void Update() => label?.SetActive(hint is not null && hint.Armed);

    protected override void OnDestroy()
    {
        if (label.Alive())
            Destroy(label);
    }
}
