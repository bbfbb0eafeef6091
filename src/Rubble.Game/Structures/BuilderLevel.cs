namespace Rubble.Game.Structures;

/// <summary>Places one level piece where it stands, then removes itself.</summary>
public sealed class BuilderLevel : MonoBehaviour
{
    public GameObject? prefab;

    protected override void Awake()
    {
        if (prefab is not null)
            Instantiate(prefab, transform.position, transform.rotation);
        Destroy(gameObject);
    }
}
