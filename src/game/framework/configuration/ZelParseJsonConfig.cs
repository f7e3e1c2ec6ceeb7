using System.Text.Json;
using System.Text.Json.Nodes;
using Skirmish.Game.ZelLogging;

namespace Skirmish.Game.ZelConfigsParser;

/// <summary>Reads the three configuration files into their holders, once a run. A broken file ends the run.</summary>
public sealed class ZelParseJsonConfig : Component
{
    public const int BrokenFileExitCode = 1;

    static readonly ZelLogger zelLogger = ZelLogger.GetInstance("ZelConfigParser: ");

    public static ZelParseJsonConfig? instance;
    public static bool isInit;

    /// <summary>Raised once, when the build and project files are loaded; "app_config.json" may come later.</summary>
    public static event Action? Init;

    /// <summary>Makes the reader's object, unless a reader has already started.</summary>
    public static void CreateIfMissing()
    {
        if (!instance.Exists)
            new SceneObject("ZelConfigsParser").Add<ZelParseJsonConfig>();
    }

    /// <summary>Calls back at once when the files are loaded, and otherwise as soon as they are.</summary>
    public static void isParseEnd(Action callback)
    {
        if (isInit)
            callback();
        else
            Init += callback;
    }

    public static ZelBuildParams? GetZelBuildParams() => ZelBuildParamsInside._loaded ? new() : null;

    public static ZelProjectInfo? GetZelProjectInfo() => ZelProjectInfoInside._loaded ? new() : null;

    public static bool IsValid(string element, IReadOnlyList<string> list) => list.Contains(element);

    public static void parseAppConfig(string text) => Parse(text, ZelAppConfigInside.Read, Log.Error);

    public static void parseBuildParams(string text) => Parse(text, ZelBuildParamsInside.Read, zelLogger.LogError);

    public static void parseProjectInfo(string text) => Parse(text, ZelProjectInfoInside.Read, zelLogger.LogError);

    protected override void Start()
    {
        if (!KeepAsOnly(ref instance))
            return;
        StartSequence(Read(ZelAppConfigInside.ZEL_APP_FILE_NAME, parseAppConfig));
        StartSequence(Read(ZelBuildParamsInside.ZEL_BUILDS_FILE_NAME, parseBuildParams));
        StartSequence(Read(ZelProjectInfoInside.ZEL_PROJECT_FILE_NAME, parseProjectInfo));
    }

    static IEnumerable<Wait> Read(string fileName, Action<string> parse)
    {
        using var request = DataFolder.Request(fileName);
        if (DataFolder.IsUrl)
            yield return request.Finished;
        try
        {
            parse(request.Error is { } error ? throw new IOException(error) : request.Text);
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Fail($"File reading error! Message: {failure.Message} ({fileName})", zelLogger.LogError);
        }
        EndInit();
    }

    static void Parse(string text, Action<JsonNode?> read, Action<string> report)
    {
        try
        {
            read(Json.Decode(text));
        }
        catch (ConfigException broken)
        {
            Fail(broken.Message, report);
        }
    }

    static void Fail(string message, Action<string> report)
    {
        report(message);
        App.Quit(BrokenFileExitCode);
    }

    static void EndInit()
    {
        if (isInit || !ZelBuildParamsInside._loaded || !ZelProjectInfoInside._loaded)
            return;
        isInit = true;
        Init?.Invoke();
    }
}
