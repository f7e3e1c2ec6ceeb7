/*
 * Small components that work independently of one another. The timed ones run a sequence that
 * waits, changes a field or label and goes on; the start screen's countdown needs a call to
 * InitStartScreen, while the others begin in Start. The rest copy settings into statics on every
 * frame, or turn booleans into stored integers and log settings.
 */
namespace Skirmish.Game;

/// <summary>A start screen's countdown. It only logs where it would show an ad and load the next scene.</summary>
public sealed class StartSceneManager : Component
{
    public static StartSceneManager? instance;
    public static bool screenUp, isShow;

    public int totalTime = 20;

    /// <summary>How many seconds into the countdown it is cut short, unless <see cref="isClick"/> is set.</summary>
    public int timeShowInterstitial = 6;

    public bool isClick, isLoadNextScene, test;
    public float progressLoad;
    public required SceneObject timerText, loadingObjects;
    public SceneObject? startScenePanel;
    public Scene? scene;
    public Sequence? loader;

    public static Wait WaitForRealSeconds(float delay) => Wait.RealSeconds(delay);

    /// <summary>
    /// The countdown begins only with this call, as Start does not run it. The sequence is kept in
    /// loader.
    /// </summary>
    public void InitStartScreen() => loader = StartSequence(Loader());

    public void LoadNextScene()
    {
        screenUp = false;
        Log.Info("load");
    }

    public void ShowTime(int time) => timerText.Get<Label>().Text = $"Application will be launched in {time}";

    public void ShowInterstitial()
    {
        isLoadNextScene = true;
        Log.Info("show");
    }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        isLoadNextScene = true;
        LoadNextScene();
    }

    IEnumerable<Wait> Loader()
    {
        loadingObjects.SetActive(true);
        ShowTime(totalTime);
        yield return WaitForRealSeconds(1);
        for (int left = totalTime; left >= 1; left--)
        {
            ShowTime(left);
            yield return WaitForRealSeconds(1);
            // The cast keeps the fraction: with 14 of 20 left this gives 1 - 0.7 = 0.3, whereas
            // integer division would make 14 / 20 zero and the progress 1.
            progressLoad = 1 - (float)left / totalTime;
            // With the defaults 20 and 6 this first holds at left = 14, at the end of the seventh
            // pass. isClick is read anew on each pass, so setting it midway still lets the
            // countdown run on to 1.
            if (left <= totalTime - timeShowInterstitial && !isClick)
            {
                ShowInterstitial();
                LoadNextScene();
                yield break;
            }
        }
    }
}

/// <summary>Publishes its settings as statics, one of which switches its log on.</summary>
public sealed class ParserTweeker : Component
{
    public static bool _shallUseDebug, _shallDestroy;
    public static float _timeToDestroy;

    public bool shallUseDebug, shallDestroy;
    public float timeToDestroy = 1;

    public static void Log(string mess)
    {
        // The full name Engine.Log is needed because plain Log means this method here.
        if (_shallUseDebug)
            Engine.Log.Info(mess);
    }

    /// <summary>
    /// Fills the statics at once, so that they hold this object's settings before its first frame
    /// update.
    /// </summary>
    protected override void Awake() => Update();

    /// <summary>
    /// Runs each frame, so a change to an instance field reaches its static by the next update, and
    /// a value written straight to a static is overwritten.
    /// </summary>
    protected override void Update() =>
        (_shallUseDebug, _shallDestroy, _timeToDestroy) = (shallUseDebug, shallDestroy, timeToDestroy);
}

/// <summary>Shows an address a second after it starts. It does not look the address up.</summary>
public sealed class IPCheckManager : Component
{
    public required Label ipText;
    public string ip = "";

    public void CheckIp() { }

    public void Show() => ipText.Text = ip;

    protected override void Start() => StartSequence(Manager());

    IEnumerable<Wait> Manager()
    {
        yield return Wait.Seconds(1);
        Show();
    }
}

/// <summary>Counts through the ten frames of a loading spinner, without showing them.</summary>
public sealed class LoaderManager : Component
{
    const int Frames = 10;

    public SceneObject? loaderObj;

    public int Index { get; private set; } = 1;

    public static Wait WaitForRealSeconds(float delay) => Wait.RealSeconds(delay);

    protected override void Start() => StartSequence(Manager());

    IEnumerable<Wait> Manager()
    {
        while (true)
        {
            yield return WaitForRealSeconds(0.1f);
            // Steps from 1 to 10 and round again: 9 % 10 + 1 = 10, then 10 % 10 + 1 = 1. Index is
            // never 0.
            Index = Index % Frames + 1;
        }
    }
}

/// <summary>Holds window settings and can log them. It applies none.</summary>
public sealed class MacHealerScript : Component
{
    const int StoredTrue = 10;

    public int resX = 500, resY = 800, lastScreenWidth, lastScreenHeight;
    public float koef = 0.5f;
    public bool movePicture, shallCheckFullscreen, alwaysFullscreen, shallCheckResolution;
    public bool checkInLateUpdate, runInBackgroundInFirst, showImage;

    public static void SetBool(string inName, bool val) => Preferences.Set(inName, val ? StoredTrue : -StoredTrue);

    /// <summary>
    /// Only 10 reads as true. The -10 that SetBool writes for false, or any other number, reads as
    /// false.
    /// </summary>
    public static bool GetBool(string inName) => Preferences.GetInt(inName) == StoredTrue;

    public void SaveSettings() { }

    public void LoadSettings() { }

    public void ShowSettings()
    {
        Log.Info($"Check resolution = {shallCheckResolution}");
        Log.Info($"Check Fullscreen = {shallCheckFullscreen}");
        Log.Info($"always Fullscreen = {alwaysFullscreen}");
        Log.Info($"resX = {resX}");
        Log.Info($"resY = {resY}");
    }

    protected override void Start() => Owner.KeepAcrossLoads();

    protected override void OnGUI()
    {
        // The button spans -10 to -9 on both axes, wholly outside the screen, so a pointer cannot
        // reach it.
        if (Gui.Button(new(-10, -10, 1, 1), ""))
            Log.Info("IMPOSSIBLE!!!");
    }
}
