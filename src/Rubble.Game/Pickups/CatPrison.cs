namespace Rubble.Game.Pickups;

/// <summary>A cat's cage: a scene event opens it, with a sound and a marker over the freed cat.</summary>
public class CatPrison : MonoBehaviour
{
    public GameObject? prison;
    public GameObject? audioSource;
    public GameObject? marker;

    public void ReleaseFromPrison()
    {
        prison?.SetActive(false);
        audioSource?.SetActive(true);
        marker?.SetActive(true);
    }
}
