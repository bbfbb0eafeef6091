using Rubble.Engine.Storage;

namespace Rubble.Game.Ads;

/// <summary>Starts the engine's ad service with this game's identifier for the platform it runs on.</summary>
public class AdsInitializer : MonoBehaviour, IAdServiceInitializationListener
{
    [SerializeField]
    private string _androidGameId = "rubble-desktop-game";

    [SerializeField]
    private string _iOSGameId = "rubble-desktop-game-ios";

    [SerializeField]
    private bool _testMode = true;

    private string _gameId = "";

    /// <summary>The identifier chosen when created.</summary>
    public string GameId => _gameId;

    protected override void Awake()
    {
        _gameId = OperatingSystem.IsIOS() ? _iOSGameId : _androidGameId;
        AdService.Current.Initialize(_gameId, _testMode, this);
    }

    public void OnInitializationComplete() => Log.Info("Ads initialization complete.");

    public void OnInitializationFailed(AdServiceError error, string message) =>
        Log.Warning("Ads initialization failed: " + error + " - " + message);
}
