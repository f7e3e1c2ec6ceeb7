namespace Skirmish.Game;

/// <summary>The match's host. Weapons deal damage and bots respawn only in its local mode.</summary>
public sealed class Server : SceneSingleton<Server>
{
    public string gameName = "Server 666";
    public bool isLocalMode;

    public void CreateServer() => EnterMatch();

    internal static void EnterMatch()
    {
        ServerListManager.Instance.DeactiveMenu();
        GameManager.Instance.ActiveMenu();
    }
}

/// <summary>Leads from the server list into the match.</summary>
public sealed class ConnectToServer : Component
{
    public void Connect() => Server.EnterMatch();
}
