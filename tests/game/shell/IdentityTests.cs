/*
 * Exercises avatar choice, nickname saving and the avatar menu through what they leave behind:
 * stored preferences, raised events and the state of the views. Each test places its managers and
 * views in the engine, calls the manager, then compares the results. The menu test also has to let
 * time pass, because opening and closing run through an animation.
 */
namespace Skirmish.Tests;

public class IdentityTests : EngineTest
{
    /// <summary>
    /// With three avatars the valid indexes are 0 to 2, so 7 is stored as 2. -1 becomes 0, which is
    /// already the current avatar, so no change event is raised.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(7, 2, 1)]
    [InlineData(-1, 0, 0)] // limited to the avatar that is already chosen
    public void Choosing_an_avatar_stores_a_valid_index_and_refreshes_the_views(int asked, int stored, int changes)
    {
        var manager = Place(new AvatarManager { avatars = [.. Content.Avatars.All.Take(3)] });
        var picture = Place(new Image());
        picture.Owner.Add<AvatarView>();
        int raised = 0;
        AvatarManager.onChangeAvatar += () => raised++;

        manager.SelectAvatar(asked);

        Assert.Equal((stored, changes), (Preferences.GetInt("CurrentAvatar"), raised));
        Assert.Same(manager.avatars[stored], picture.Sprite);
    }

    [Theory]
    [InlineData("Player", false)]
    [InlineData("", true)]
    [InlineData("  <b>[x] ", true)]
    public void The_nickname_is_stored_as_typed_unless_it_is_the_default(string typed, bool stored)
    {
        Place(new NickNameManager { inputField = Place(new TextField { Text = typed }) }).Save();

        Assert.Equal((typed, stored), (NickNameManager.NickName, Preferences.Has("NickName")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void However_often_the_avatar_menu_is_closed_it_ends_closed_and_opens_again(int closes)
    {
        var clip = new AnimationClip(SubscriptionTermsAnimation.STATE, 0.3f)
            .Drive<Fader>(AnimationClip.Self, (fader, alpha) => fader.Alpha = alpha, (0, 0), (0.3f, 1))
            .Raise<SubscriptionTermsAnimation>(0, panel => panel.ShowStart());
        var menu = new SceneObject("Menu").Hidden().With(
            new Fader(), new Animator([new(clip, SpeedParameter: SubscriptionTermsAnimation.SPEED_KEY)]));
        var manager =
            Place(new SelectAvatarManager { menu = menu, animationPanel = menu.Add<SubscriptionTermsAnimation>() });
        manager.ActiveMenu();
        RunSeconds(0.5);

        for (int i = 0; i < closes; i++)
        {
            // The clip lasts 0.3 s, so after 0.1 or 0.2 s the menu is still closing and
            // IsActiveMenu stays true. The second call lands in the middle of that and must not
            // turn the closing round.
            manager.ActiveMenu();
            RunSeconds(0.1);
        }
        Assert.True(manager.IsActiveMenu);
        RunSeconds(0.5);
        Assert.False(manager.IsActiveMenu || menu.IsActive);

        manager.ActiveMenu();
        RunSeconds(0.5);
        Assert.Equal((true, 1), (menu.IsActive, menu.Get<Fader>().Alpha));
    }
}
