namespace Skirmish.Game;

/// <summary>The avatar pictures, and which of them the player has chosen.</summary>
public sealed class AvatarManager : SceneSingleton<AvatarManager>
{
    const string AvatarKey = "CurrentAvatar";

    /// <summary>The stored choice is an index into this list, so its order must stay.</summary>
    public IReadOnlyList<Sprite> avatars = [];

    public static event Action? onChangeAvatar;

    public static IReadOnlyList<Sprite> Avatars => Instance.avatars;

    public static int CurrentAvatar
    {
        get => Preferences.GetInt(AvatarKey);
        set
        {
            if (value == CurrentAvatar)
                return;
            Preferences.Set(AvatarKey, value);
            onChangeAvatar?.Invoke();
        }
    }

    /// <summary>Null when the stored index lies outside the list.</summary>
    public static Sprite? CurrentAvatarIcon => Avatars.ElementAtOrDefault(CurrentAvatar);

    public void SelectAvatar(int newAvatar) => CurrentAvatar = Math.Clamp(newAvatar, 0, Math.Max(avatars.Count - 1, 0));
}
