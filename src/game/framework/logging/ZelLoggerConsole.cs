namespace Skirmish.Game.ZelLogging;

/// <summary>
/// The plug-in that shows the log on the screen. A <see cref="ButtonLogger"/> asks for it, and the first time on a
/// device it wants the password.
/// </summary>
public sealed partial class ZelLoggerConsole : Component
{
    public const string PasswordSetting = "SKIRMISH_CONSOLE_PASSWORD";

    const string UnlockedKey = "ZelLogger";
    const int LongestPassword = 25;

    public static ZelLoggerConsole? Instance;
    public static bool customCodeEnable, customCodeIsInit, ccEnableConsole;
    public static int ccFontSize, ccLineSize;

    /// <summary>A request to show or hide the console, which waits for the next draw at which it is enabled.</summary>
    public static bool zelLoggerEnable;

    public bool enableConsole = true;
    public int fontSize = 25;

    string passwordForConsole = "";

    /// <summary>The window is shown.</summary>
    public bool visible { get; private set; }

    /// <summary>The password box is shown.</summary>
    public bool password { get; private set; }

    static string? consolePassword => Device.Host.Setting(PasswordSetting);

    protected override void Start()
    {
        if (!KeepAsOnly(ref Instance))
            return;
        TakeSettings();
        Show(enableConsole && Preferences.Has(UnlockedKey));
        LoadImages();
    }

    protected override void Update()
    {
        TakeSettings();
        if (enableConsole)
            return;
        visible = password = false;
        logs = collapsedLogs = null;
    }

    protected override void OnGUI()
    {
        if (zelLoggerEnable && enableConsole)
            Enable();
        if (password)
            AskForPassword();
        else if (visible)
            DrawWindow();
    }

    void TakeSettings()
    {
        if (customCodeEnable)
            (enableConsole, fontSize, lineSize) = (ccEnableConsole, ccFontSize, ccLineSize);
    }

    void Enable()
    {
        zelLoggerEnable = false;
        bool isUnlocked = Preferences.Has(UnlockedKey);
        Show(isUnlocked && !visible);
        password = !isUnlocked && !password;
    }

    /// <summary>Shows the window and collects the log's lines, or stops doing both.</summary>
    void Show(bool shown)
    {
        visible = shown;
        Engine.Log.Written -= ZelLogger.Logger.HandleLog;
        if (shown)
            Engine.Log.Written += ZelLogger.Logger.HandleLog;
    }

    void AskForPassword()
    {
        var box = new Rect(Screen.Width / 150, Screen.Height / 100, Screen.Width / 7, Screen.Height / 20);
        var style = Gui.Skin.Button with { FontSize = 40 };
        passwordForConsole = Gui.TextField(box, passwordForConsole, LongestPassword, style, masked: true);
        if (passwordForConsole == "" || passwordForConsole != consolePassword)
            return;
        (password, passwordForConsole) = (false, "");
        Preferences.Set(UnlockedKey, "true");
        Preferences.Save();
        Show(true);
    }

    /// <summary>Forgets the unlock. Lines are still collected until the hidden button is next used.</summary>
    void Close()
    {
        Preferences.Delete(UnlockedKey);
        visible = false;
    }
}
