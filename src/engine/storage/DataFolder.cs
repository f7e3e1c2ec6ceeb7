namespace Skirmish.Engine;

/// <summary>The read-only data folder, which is a directory or lies behind a URL.</summary>
public static class DataFolder
{
    /// <summary>Its files then take a while to arrive.</summary>
    public static bool IsUrl => Device.Host.DataFolder.Contains("://");

    public static string PathOf(string name) => $"{Device.Host.DataFolder.TrimEnd('/')}/{name}";

    /// <summary>Starts reading a file. In a directory it is done at once.</summary>
    public static WebRequest Request(string name) =>
        new WebRequest(IsUrl ? PathOf(name) : Path.GetFullPath(PathOf(name))).Send();
}
