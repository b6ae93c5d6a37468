using System.Collections;
using Varnelo.Platform;

namespace Varnelo.Toolkit;

public sealed partial class GameUIManager
{
    /// <summary>Scene loads hold at this raw progress until they are allowed to activate.</summary>
    const float ActivationProgress = 0.9f;

    /// <summary>
    /// Loads a scene in the background, reporting progress every frame as 0..1 (the raw progress over
    /// the 0.9 at which loading waits for activation), then calls <paramref name="onComplete"/>.
    /// </summary>
    public void LoadScene(string sceneName, Action<float>? onProgress = null, Action? onComplete = null)
    {
        var scenes = (Node.Engine ?? Engine.Current).Scenes;
        if (!scenes.Has(sceneName))
        {
            LogError("Scene not found: " + sceneName);
            return;
        }
        var load = scenes.LoadAsync(sceneName);
        load.AllowSceneActivation = false;
        StartCoroutine(FollowSceneLoad(load, onProgress, onComplete));
    }

    static IEnumerator FollowSceneLoad(SceneLoad load, Action<float>? onProgress, Action? onComplete)
    {
        while (!load.IsDone)
        {
            onProgress?.Invoke(Math.Clamp(load.Progress / ActivationProgress, 0f, 1f));
            if (load.Progress >= ActivationProgress) load.AllowSceneActivation = true;
            yield return Wait.NextFrame;
        }
        onComplete?.Invoke();
    }
}
