using System.Collections;
using Rubble.Game.Ads;
using Rubble.Game.Audio;

namespace Rubble.Game.Scenes;

public partial class SceneTransition
{
    /// <summary>Starts a change to <paramref name="nameScene"/>; ignored while another change runs.</summary>
    public static void SwitchScene(string nameScene)
    {
        NeedWaitEndAnimation = false;
        _maxValueProgress = LoadingProgressCeiling;
        if (_sceneIsSwitching)
            return;
        if (!instance.Alive())
        {
            Log.Warning("No scene transition in the game: loading " + nameScene + " without the curtain");
            Time.timeScale = 1f;
            SceneManager.LoadScene(nameScene);
            return;
        }
        // An unknown scene is refused (and logged) before the curtain closes, so it can't stay shut.
        var operation = SceneManager.LoadSceneAsync(nameScene);
        if (operation is null)
            return;
        operation.allowSceneActivation = false;
        ActionSceneSwitching?.Invoke();
        Time.timeScale = 1f;
        _sceneIsSwitching = true;
        instance._animator?.SetTrigger("Start");
        instance._loadingSceneOperation = operation;
        MusicManager.Instance?.SetMusic(nameScene is "MainMenu" or "Scene Building" ? MusicType.MainMenu : MusicType.Game, nameScene);
        _numberOfSwitches++;
        if (_numberOfSwitches % SwitchesPerInterstitial == 0)
            _showAndroidAd = true;
    }

    /// <summary>Animation event: the curtain begins to close and from now on blocks the interface behind it.</summary>
    public void AnimationLoadingStart()
    {
        if (background.Alive())
            background.raycastTarget = true;
    }

    /// <summary>Animation event: the curtain is closed; the held scene may activate shortly.</summary>
    public void AnimationLoadingEnd()
    {
        StopAllCoroutines();
        StartCoroutine(ActivateScene());
    }

    /// <summary>Animation event: the curtain has opened.</summary>
    public void ActionCloseTransition()
    {
        if (background.Alive())
            background.raycastTarget = false;
        _sceneIsSwitching = false;
        if (!_showAndroidAd)
            return;
        AdsManager.Instance?.ShowFullScreenAd();
        _showAndroidAd = false;
    }

    private IEnumerator ActivateScene()
    {
        yield return new WaitForSeconds(ActivationDelay);
        if (_loadingSceneOperation is not null)
            _loadingSceneOperation.allowSceneActivation = true;
    }

    // Only a change this curtain closed for opens it; a scene loaded directly (a test, a start-up switch)
    // must not leave an "End" trigger waiting for the next change.
    private void Initialization(Scene previous, Scene next)
    {
        if (_sceneIsSwitching)
            StartCoroutine(WaitForStructure());
    }

    private IEnumerator WaitForStructure()
    {
        yield return new WaitForSecondsRealtime(SettleDelay);
        var deadline = Time.realtimeSinceStartup + MaxBuildWait;
        Log.Info("Time End " + deadline);
        while (NeedWaitEndAnimation && Time.realtimeSinceStartup < deadline)
            yield return null;
        _maxValueProgress = 1f;
        _animator?.SetTrigger("End");
    }
}
