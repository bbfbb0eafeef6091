using Rubble.Engine;
using Rubble.Game.Core;

namespace Rubble.Game.Ads;

/// <summary>
/// The one way the game asks for advertisements. It lives for the whole run; a copy brought by a later
/// scene removes itself. The ad networks behind it arrive with the ads work; until then a request is
/// only logged.
/// </summary>
public class AdsManager : MonoBehaviour
{
    public static AdsManager? Instance { get; private set; }

    static AdsManager() => StaticState.Register(() => Instance = null);

    protected override void Awake()
    {
        if (!LongLived.Claim(this, Instance))
            return;
        Instance = this;
    }

    public void ShowFullScreenAd() => Log.Info("Full screen ad requested");
}
