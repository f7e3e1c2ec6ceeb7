/*
 * Keeps the nickname in the preferences and moves it to and from the input field, telling
 * listeners only when it changes.
 */
namespace Skirmish.Game;

/// <summary>The player's nickname, stored exactly as it was typed.</summary>
public sealed class NickNameManager : Component
{
    const string NickNameKey = "NickName";

    public TextField? inputField;

    public static event Action? onChangeNickName;

    public static string NickName
    {
        get => Preferences.GetString(NickNameKey, "Player");
        set
        {
            // With nothing stored, "Player" equals the default, so setting it neither stores nor
            // announces anything.
            if (value == NickName)
                return;
            Preferences.Set(NickNameKey, value);
            onChangeNickName?.Invoke();
        }
    }

    public void Save() => NickName = inputField?.Text ?? NickName;

    public void Load() => inputField?.Text = NickName;
}
