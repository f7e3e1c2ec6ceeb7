/*
 * Turns polled state into notices: each watcher compares the present scene, time scale or
 * orientation with the value it stored last and raises an event only on a change.
 * ChangeAutoInterstitial hooks the native forwarders to those events or takes them off, and must
 * run again for a change of AutoInterstitial to reach them.
 */
namespace Skirmish.Game;

// What the plug-in watches every frame, and the notices that it raises and passes on to the Java side.
public sealed partial class ZelEvents
{
    const string BootScene = "SceneCustomCode";

    /// <summary>A root object of this name keeps its scene from being announced.</summary>
    const string QuietSceneMarker = "NoNewSceneInterstitial";

    string currentLevel = "";
    float time;
    float currentTimescale = 1;
    ScreenOrientation CurrentOrientation = ScreenOrientation.Unknown;

    public static event Action? NewSceneEvent, PauseEvent, ResumeEvent;
    public static event Action? ApplicationInactiveEvent, OrientationChangeEvent;

    public static void OnApplicationInactive() => ApplicationInactiveEvent?.Invoke();

    public void OnNewScene() => NewSceneEvent?.Invoke();

    public void OnPauseEvent() => PauseEvent?.Invoke();

    public void OnResumeEvent() => ResumeEvent?.Invoke();

    void ChangeAutoInterstitial()
    {
        Forward(ref NewSceneEvent, NativeBridge.NewSceneEvent);
        Forward(ref PauseEvent, NativeBridge.PauseSceneEvent);
        Forward(ref ResumeEvent, NativeBridge.ResumeSceneEvent);
        Forward(ref ApplicationInactiveEvent, NativeBridge.ApplicationInactiveEvent);
        Forward(ref OrientationChangeEvent, NativeBridge.OrientationChangeEvent);

        void Forward(ref Action? notice, Action forwarder)
        {
            // Removing first, which does nothing if the forwarder is absent, keeps repeated calls
            // from subscribing it twice.
            notice -= forwarder;
            if (AutoInterstitial)
                notice += forwarder;
        }
    }

    /// <summary>Its own count of time trails the scene's, and is ahead only once a load has set that back.</summary>
    void WatchScene()
    {
        // With 40 counted and the scene's clock back at 0.1 after a load, 40 >= 0.1 leads to the
        // name check. Reloading the same scene stops there, and the count stays until the scene's
        // clock passes it.
        if (time >= Time.SinceSceneLoad)
            SetNewLevel();
        else
            time += Time.Delta;
    }

    void SetNewLevel()
    {
        string name = Scenes.Active.Name;
        if (name == currentLevel)
            return;
        // Must be worked out before currentLevel is overwritten, because IsAnnounced reads it as
        // the scene being left.
        bool announced = IsAnnounced(name);
        (time, currentLevel) = (0, name);
        if (announced)
            OnNewScene();
    }

    /// <summary>
    /// The first scene noted, and one entered from the boot scene, are not announced. A null scene
    /// list lets every name through, while an empty list lets none.
    /// </summary>
    bool IsAnnounced(string name) =>
        AutoInterstitial
        && !Ad.disablingAdsIsInProgress
        && currentLevel is not (BootScene or "")
        && (autoInterstitialScenes?.Exists(scene => scene.name == name && !scene.skip) ?? true)
        && !Scenes.Roots.Exists(root => root.Name == QuietSceneMarker);

    /// <summary>
    /// Only crossing zero counts: 1 to 0 pauses, 0 to 0.5 resumes, and 1 to 0.5 raises nothing.
    /// </summary>
    void ProcessTimescale()
    {
        bool wasStopped = currentTimescale == 0, isStopped = Time.Scale == 0;
        currentTimescale = Time.Scale;
        if (isStopped && !wasStopped)
            OnPauseEvent();
        else if (wasStopped && !isStopped)
            OnResumeEvent();
    }

    void WatchOrientation()
    {
        if (CurrentOrientation == Screen.Orientation)
            return;
        // Stored before the event is raised, so listeners run with the new value in place.
        // Starting from Unknown, the first check raises the event for any known orientation.
        CurrentOrientation = Screen.Orientation;
        OrientationChangeEvent?.Invoke();
    }
}
