using Rubble.Engine.Physics;
using Rubble.Game.Shooting;

namespace Rubble.Game.Shooting;

/// <summary>A pad that calls down a ball rain each time the character steps onto it; stepping on again while one falls adds another.</summary>
public class RainPad : MonoBehaviour
{
    public BallsRain? rain;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
            (rain ?? BallsRain.Instance)?.StartRain();
    }
}
