/*
 * Checks that the player's choices are stored, come back and take effect in a match. InEffect
 * condenses the state of a running match into one string, which the tests compare with an expected
 * line. FirstLaunch makes the choices and NextLaunch only enters a match, both on the same profile
 * folder. The other tests cover resetting from the pause and stored values of the wrong kind or
 * size.
 */
using Skirmish.Content;

namespace Skirmish.Tests;

public sealed class ProfileTests : MenuTest
{
    /// <summary>
    /// Combines what could upset a label or a store: a colour tag, a bracketed key like those of
    /// translated texts, a format placeholder, half of a surrogate pair and great length.
    /// </summary>
    static readonly string nickName = "<color=red>[play]</color>{0}\ud83d" + new string('W', 300);

    /// <summary>What the stored choices do to a running match.</summary>
    static string InEffect()
    {
        // Needs a running match, since the player's record, the weapon and the touch controls are
        // looked up there.
        var player = EnemyInformationManager.Instance.enemyInformationList.Single(record => record.isPlayer);
        var rifle = Scenes.Find<SelectableWeapon>()!.renderers[0].Material.Texture;
        return string.Join(' ', [
            player.name == nickName,
            Avatars.All.ToList().IndexOf(player.Avatar!),
            RifleSkins.All.Single(skin => skin.Material.Texture == rifle).Id,
            RankManager.CurrentRank,
            Sounds.Mixer[Sounds.MusicVolume].Decibels,
            Sounds.Effects.Decibels,
            Scenes.Find<MobileInputController>()!.touchAimSensitivity,
            Scenes.Find<TouchManager>()!.typeShot]);
    }

    /// <summary>Drags a slider's knob to a fraction of the screen's width.</summary>
    void Drag(string slider, float to)
    {
        // The point is in pixels, and dividing it by the screen's size gives the fractions that
        // Touch takes.
        var from = Ui.PointToClick(slider)!.Value / Screen.Size;
        Game.Touch(0, down: true, from.X, from.Y);
        Game.Touch(0, down: true, to, from.Y);
        Game.Touch(0, down: false, to, from.Y);
    }

    static string FirstLaunch(string profile)
    {
        using var run = new ProfileTests();
        run.Launch(new() { ProfileFolder = profile, Touch = true });
        run.Click("NickNameField");
        // Six backspaces first erase the default name "Player".
        run.Game.Type(new string('\b', "Player".Length) + nickName);
        run.Click("AvatarButton", "Avatar5", "BackButton", "SkinsButton", "Skin_tiger", "BackButton");
        run.Click("SettingsButton", "MusicButton", "ShotModeButton");
        run.Drag("EffectsSlider", to: 1);
        run.Drag("SensitivitySlider", to: 1);
        run.Click("BackButton");
        run.EnterMatch();
        // With the bonus this is 20 * 4 = 80 experience, more than the 60 of the first promotion,
        // so the RankUpButton appears.
        run.FinishMatch(20);
        Assert.Contains(nickName, Texts);
        run.Click("NextButton", "RankUpButton");
        // InEffect is read in a second match, after scenes have been loaded anew, and not in the
        // one where the choices were fresh.
        run.EnterMatch();
        return InEffect();
    }

    static string NextLaunch(string profile)
    {
        using var run = new ProfileTests();
        run.Launch(new() { ProfileFolder = profile, Touch = true });
        Assert.Contains(nickName, Texts);
        // Missing glyphs are allowed because half of a surrogate pair is no character that a font
        // could draw.
        Assert.DoesNotContain(Ui.TextProblems(), problem => !problem.Contains("no glyph"));
        run.EnterMatch();
        return InEffect();
    }

    [Fact]
    public void Every_choice_survives_a_reload_and_a_restart_and_applies_without_opening_the_settings()
    {
        // In InEffect's order: the name matches, avatar 5, the tiger skin, rank 1, music off at
        // -80 decibels, effects at the full 10, the highest sensitivity and the shot mode.
        const string Chosen = "True 5 tiger 1 -80 10 1.875 shotToClick";
        var profile = Directory.CreateTempSubdirectory("skirmish-test");
        try
        {
            // This call has to come first, as it fills the folder that the next one reads.
            Assert.Equal(Chosen, FreshRun.Call<string>(FirstLaunch, profile.FullName));
            Assert.Equal(Chosen, FreshRun.Call<string>(NextLaunch, profile.FullName));
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    [Fact]
    public void Settings_opened_from_the_pause_show_each_change_and_reset()
    {
        Launch(new() { Touch = true });
        EnterMatch();
        Escape();
        Click("SettingsButton", "EffectsButton", "ShotModeButton");
        Drag("SensitivitySlider", to: 1);
        // In order, these are the untouched music, the effects that the button turned off, and the
        // sensitivity dragged to the end.
        Assert.Equal(["50%", "0%", "100%"], Texts.Where(text => text.EndsWith('%')));
        Assert.Equal(-45, Settings_ClickShot.Instance.sliderImage.Get<UiRect>().Position.X);

        Game.Click("AutoShotButton");
        Game.Click("AutoShotButton");
        // The fallback is 1, so a result of 0 proves that the second click was stored.
        Assert.Equal(0, Preferences.GetInt("AutoShotMode", 1));

        Click("ResetButton");
        Assert.Equal(["50%", "50%", "50%"], Texts.Where(text => text.EndsWith('%')));
        // The name is False because this test never types one. Half volume is -7 decibels, and
        // half sensitivity is 1.
        Assert.Equal("False 0 sand 0 -7 -7 1 shotToClick", InEffect());
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    [InlineData(float.NaN)]
    [InlineData(1e30f)]
    [InlineData("text")]
    public void Nonsense_in_the_profile_never_stops_the_game(object stored)
    {
        Launch();
        string[] keys =
        [
            "CurrentRank", "CurrentExperience", "CurrentAvatar", "NickName", "weapon_skin", "music",
            "MusicVolume", "EffectsVolume", "AimSensitivity", "ClickShotMode", "AutoShotMode",
        ];
        // The cast to dynamic picks the Set overload by the value's run-time type: int, float or
        // string.
        foreach (string key in keys)
            Preferences.Set(key, (dynamic)stored);
        // The values were stored after the launch, so the match scene and the menu are entered
        // again to make the game meet them.
        Click("PlayButton", "JoinButton", "BackButton");

        Click("SkinsButton", "BackButton", "SettingsButton", "BackButton");
        Assert.InRange(Sounds.Effects.Decibels, -80, 10);
        EnterMatch();
        FinishMatch(20);
        Click("NextButton");
        // With int.MaxValue stored, no promotion follows and the main menu comes at once. The
        // other values lead through the rank-up screen.
        Click(stored is int.MaxValue ? "PlayButton" : "RankUpButton");
        Assert.Empty(Errors);
    }
}
