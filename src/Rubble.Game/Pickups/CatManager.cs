using Rubble.Engine.Audio;
using Rubble.Game.Audio;

namespace Rubble.Game.Pickups;

/// <summary>The level's cats: how many there are, how many were freed, and the meow of each one freed.</summary>
public class CatManager : MonoBehaviour
{
    public AudioClip[] clipsMeow = [];

    private readonly List<CatLogic> _cats = [];

    static CatManager() => StaticState.Register(static () => Instance = null);

    /// <summary>The manager of the active level; follows activation.</summary>
    public static CatManager? Instance { get; private set; }

    public int QuantityCats { get; private set; }

    public int QuantityCollectedCats { get; private set; }

    public void AddCat(CatLogic cat)
    {
        _cats.Add(cat);
        QuantityCats++;
    }

    public void RemoveCat(CatLogic cat)
    {
        _cats.Remove(cat);
        QuantityCollectedCats++;
        if (AudioManager.Instance is { } audio)
        {
            if (clipsMeow.Length > 0)
                audio.SoundPlay(clipsMeow[Random.Range(0, clipsMeow.Length)]);
        }
        else
        {
            Log.Error("Audio Manager is null");
        }
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }
}
