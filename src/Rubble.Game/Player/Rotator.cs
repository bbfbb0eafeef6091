namespace Rubble.Game.Player;

/// <summary>Spins its object about its own z axis every frame, 100 × <see cref="speed"/> degrees a second.</summary>
public class Rotator : MonoBehaviour
{
    public float speed = 3f;

    protected override void Update() => transform.Rotate(0f, 0f, speed * Time.deltaTime / 0.01f);
}
