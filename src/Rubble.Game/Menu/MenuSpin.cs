namespace Rubble.Game.Menu;

/// <summary>Turns its object about the vertical axis in real time, so the menu's showcase keeps moving in any pause.</summary>
public class MenuSpin : MonoBehaviour
{
    public float degreesPerSecond = 20f;

    protected override void Update() =>
        transform.localRotation = Quat.Euler(0f, degreesPerSecond * Time.unscaledTime, 0f);
}
