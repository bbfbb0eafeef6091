using System.Collections;
using Rubble.Game.Core;

namespace Rubble.Game.Shooting;

/// <summary>A notice shown for a few seconds of real time, then removed with its object; optionally waits for the game data.</summary>
public class WarningLag : MonoBehaviour
{
    public GameObject? pivotWarning;
    public bool openAfterDataLoaded;
    public float delayToDestroy = 5f;

    private bool _removing;

    protected override void Awake()
    {
        pivotWarning?.SetActive(false);
        if (!openAfterDataLoaded || DataManager.DataLoaded)
            Warning();
    }

    protected override void OnEnable()
    {
        if (openAfterDataLoaded)
            DataManager.DataLoadedAction += Warning;
    }

    protected override void OnDisable() => DataManager.DataLoadedAction -= Warning;

    /// <summary>Shows the notice and removes it after <see cref="delayToDestroy"/> seconds of real time.</summary>
    public void Warning()
    {
        pivotWarning?.SetActive(true);
        if (_removing)
            return;
        _removing = true;
        StartCoroutine(RemoveLater());
    }

    private IEnumerator RemoveLater()
    {
        yield return new WaitForSecondsRealtime(delayToDestroy);
        Destroy(gameObject);
    }
}
