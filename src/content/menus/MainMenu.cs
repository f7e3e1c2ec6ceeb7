/*
 * Builds the opening screen: the column of buttons, the profile with nickname, avatar, rank and
 * equipped skin, and the avatar dialog that opens over them. Build gets the ways to other screens
 * as callbacks and adds the quit and avatar managers itself. MenuAnimation receives the entrance
 * steps made by SlideIn, followed by the filling of the logo. What can change while the screen is
 * away is read again each time it is shown.
 */
using Skirmish.Game.ZelLogging;
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The screen that the game opens with: the ways on at the left, the player's profile at the right.</summary>
static class MainMenu
{
    const float WaysWidth = 360, ProfileWidth = 400, Top = 104, SlideDistance = 160, SlideSeconds = 0.14f;

    public static SceneObject Build(Action play, Action skins, Action settings)
    {
        var home = Overlay("MainMenu");
        var quit = home.Add<EscapeMenuManager>();
        var avatars = home.Add<SelectAvatarManager>();

        // The height follows from the picture's proportions: one of 720 by 180 would be 90 high at
        // this width of 360. The fill goes back to 0 on each showing, so that the animation has
        // something to fill.
        var logo = Picture("Logo", Icons.Logo).High(WaysWidth * Icons.Logo.Size.Y / Icons.Logo.Size.X)
            .Out(out Image lettering).WhileShown(() => lettering.FillAmount = 0);
        var ways = Column(
                logo,
                Text("[tagline]", Theme.CaptionSize + 2).Aligned(Align.Left),
                Gap(Theme.Huge + Theme.Medium),
                PlayButton(play),
                Gap(0),
                Button("SkinsButton", "[skins]", skins, Icons.Fire).Aligned(Align.Left),
                Button("SettingsButton", "[settings]", settings, Icons.Settings).Aligned(Align.Left),
                Button("QuitButton", "[quit]", quit.Quit, Icons.Quit).Aligned(Align.Left))
            .Named("Ways").Spaced(Theme.Small + Theme.Tiny).Wide(WaysWidth).At(Align.TopLeft, y: Top);
        // Both columns must have their final place before SlideIn reads it below.
        var profile = Column(Profile(avatars.ActiveMenu), Loadout(skins))
            .Named("Profile").Spaced(Theme.Medium).Wide(ProfileWidth).At(Align.TopRight, y: Top);

        // The avatar menu takes Escape for itself while it is open.
        avatars.menu = AvatarMenu(avatars).WhileShown(() => quit.Enabled = false, () => quit.Enabled = true).Hidden();
        // The avatar menu is made before this line because it becomes a child here. The list holds
        // five animations: two for each column and one for the logo.
        return home.Holding(Stage(ways, profile, MenuFooter.Build()), ConsoleButton(), avatars.menu).With(
            new MenuAnimation
            {
                animations =
                [
                    .. SlideIn(ways, -SlideDistance),
                    .. SlideIn(profile, SlideDistance),
                    logo.Add(new FillAnimation { fillImage = lettering, fillSpeed = 4 }),
                ],
            });
    }

    /// <summary>Nearly as wide as a 4:3 screen, and a good deal narrower than a very wide one.</summary>
    static SceneObject Stage(params IEnumerable<SceneObject> children) =>
        Box("Stage", children).Spanning(new(0.28f, 0), new(0.72f, 1)).Wide(430);

    /// <summary>Invisible, in the strip that the open log console leaves free, so that it can hide it again.</summary>
    static SceneObject ConsoleButton() =>
        Box("ConsoleButton").Sized(64, 64).At(Align.BottomLeft).With(new Image(), new Button(), new ButtonLogger());

    /// <summary>
    /// Hides the part and returns two steps, one to enable it and one to move it. It starts beside
    /// its present position and covers exactly that distance: from -160 the speed is 160 / 0.14,
    /// about 1143, which over 0.14 seconds makes 160 and ends where the part was placed. A later
    /// change of the layout position is not noticed.
    /// </summary>
    static Game.Homebrew.Animation[] SlideIn(SceneObject part, float from) =>
    [
        part.Hidden().Appearing().Add<EnableAnimation>(),
        part.Add(new LinearAnimation
        {
            rectTransform = part.Get<UiRect>(),
            startPosition = part.Get<UiRect>().Position + new Vector2(from, 0),
            speedParamter = new(-from / SlideSeconds, 0),
            endParameter = SlideSeconds,
        }),
    ];

    static SceneObject PlayButton(Action play) => PrimaryButton("PlayButton", "[play]", play, Icons.Play)
        .High(76).Aligned(Align.Left).Set<Label>(label => label.FontSize = Theme.TitleSize - 4)
        .With(new ButtonScaleManager { minScale = Vector3.One, maxScale = new(1.02f), time0 = 0.9f, time1 = 0.9f });

    static SceneObject Profile(Action chooseAvatar)
    {
        const float Portrait = 88;
        var field = TextField("NickNameField", "[nickname]").Out(out TextField input);
        var nickName = field.Add(new NickNameManager { inputField = input });
        // Loading comes before the subscription, so filling the field with the stored name does
        // not save it again. After that, each change is saved at once.
        nickName.Load();
        input.Changed += _ => nickName.Save();
        var avatar = Box(
                "AvatarButton",
                Picture("Avatar", Avatars.All[0]).Filling(3).With(new AvatarView()),
                Box("Edit", Icon(Icons.Pencil, 14, Theme.OnAccent)).Sized(24, 24).At(Align.BottomRight, -4, -4)
                    .Backed(Theme.Accent, Plates.Disc))
            .Sized(Portrait, Portrait).Backed(Theme.Control).Clickable(chooseAvatar)
            .Set<Button>(button => button.HoverColor = Theme.Accent);
        // The rank's standing gets the portrait's size, so both halves of the panel match.
        return Panel(
            "Identity",
            Row(avatar, Column(Caption("[nickname]").Aligned(Align.Left), field).Growing()),
            Divider(),
            Ranks.Standing(Portrait));
    }

    /// <summary>
    /// Name and picture start empty and are filled whenever the plate is shown, so a skin chosen on
    /// another screen appears on return. Armoury.Equipped falls back to the first skin for an
    /// unknown id, so there is something to show.
    /// </summary>
    static SceneObject Loadout(Action skins) => Column(
            Row(Caption("[equipped]"), Spacer(), Text("", bold: true).Out(out Label name)),
            Picture("Rifle", null).High(132).Out(out Image rifle))
        .Named("LoadoutButton").Padded(Theme.Large, Theme.Medium).Backed(Theme.Panel).Clickable(skins)
        .Set<Button>(button => button.HoverColor = Theme.Control)
        .WhileShown(() => (name.Text, rifle.Sprite) = (Armoury.NameOf(Armoury.Equipped.Id), Armoury.Equipped.Sprite));

    /// <summary>
    /// Builds the dialog and also sets manager.animationPanel, while the caller sets manager.menu.
    /// The back button and Escape both end in manager.Back.
    /// </summary>
    static SceneObject AvatarMenu(SelectAvatarManager manager)
    {
        const float Cell = 96;
        const int Columns = 4;
        var grid = Grid(Columns, new(Cell));
        var group = grid.Add<ToggleGroup>();
        // The current avatar is switched on before OnChosen is attached, so marking it does not
        // select it anew. Each callback keeps the index of its own portrait, which must match the
        // order of Avatars.All.
        grid.Holding(Avatars.All.Select((portrait, index) =>
            Choice($"Avatar{index}", Picture("Avatar", portrait).Filling(Theme.Tiny + 2))
                .Set<Toggle>(toggle => (toggle.Group, toggle.IsOn) = (group, index == AvatarManager.CurrentAvatar))
                .OnChosen(() => AvatarManager.Instance.SelectAvatar(index))));

        // The clip calls the panel at its two ends: ShowStart at time 0 and ShowEnd at its full
        // length.
        var showing = Showing.Entrance(SubscriptionTermsAnimation.STATE);
        showing.Raise<SubscriptionTermsAnimation>(0, panel => panel.ShowStart())
            .Raise<SubscriptionTermsAnimation>(showing.Length, panel => panel.ShowEnd());
        // The width fits four cells with their spacing, plus a margin: if Small were 8 and Huge
        // 32, 4 * 104 + 32 = 448.
        var menu = Dialog("AvatarMenu", "[choose_avatar]", Columns * (Cell + Theme.Small) + Theme.Huge,
            grid,
            Button("BackButton", "[back]", manager.Back, Icons.Back));

        // A second plate keeps the main menu's texts from showing through.
        menu.FindBelow("Panel")!.Backed(Color.White, Plates.Panel);
        // The assignment inside the call stores the new animation in the manager and adds the same
        // object to the dialog.
        return menu.OnEscape(manager.Back).With(
            new Fader(),
            new Animator([new(showing, SpeedParameter: SubscriptionTermsAnimation.SPEED_KEY)]) { RealTime = true },
            manager.animationPanel = new SubscriptionTermsAnimation());
    }
}
