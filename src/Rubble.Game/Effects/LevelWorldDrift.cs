namespace Rubble.Game.Effects;

/// <summary>Turns the sky's clouds about the field, a full turn in about half an hour, so the world never looks frozen.</summary>
public sealed class LevelWorldDrift : MonoBehaviour
{
    public float degreesPerSecond = 0.2f;

    protected override void Update() => transform.Rotate(0f, degreesPerSecond * Time.deltaTime, 0f);
}
