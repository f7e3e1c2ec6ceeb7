/*
 * Assembles the canvas shown over a match: crosshair, damage arc, badges, kill feed, victim
 * banner, combo, the two gauges, the on-screen controls' root and the score board. Each helper
 * builds its widgets and hangs on them the component that gets their references. Build also stores
 * the hidden score board in match.Stats.menu, so the match's managers must exist before it is
 * called. HiddenWhilePaused then drives the fader of the whole canvas.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>What the player sees over the match. It keeps the middle of the screen clear.</summary>
static class Hud
{
    const float GaugeWidth = 200, GaugeHeight = 56, NumberSize = 30;

    public static SceneObject Build(Match match)
    {
        // On a touch screen the corners belong to the thumbs.
        var (left, right, inset) = Device.Host.HasTouchScreen
            ? (Align.Bottom, Align.Bottom, -(GaugeWidth + Theme.Small) / 2)
            : (Align.BottomLeft, Align.BottomRight, Theme.Large);
        // On a touch screen both gauges hang from the bottom centre and inset is negative, so
        // health goes left and Math.Abs sends ammunition right by the same amount. If Theme.Small
        // were 8, they would sit at -104 and 104, and their inner edges at -4 and 4. Otherwise
        // inset is simply the distance from each corner.
        return Canvas(
                "Hud", sortOrder: 0,
                DamageIndicator(),
                Crosshair(),
                BadgeStrip.Build(match).At(Align.Top, 0, Theme.Large),
                KillFeed.Build().At(Align.TopRight, Theme.Large, 100),
                VictimBanner(),
                Combo().At(Align.Center, 0, 150),
                Health().At(left, inset, Theme.Large),
                Ammunition().At(right, Math.Abs(inset), Theme.Large),
                match.ControlsRoot,
                match.Stats.menu = Page("ScoreBoard", ScoreBoard(match)).Hidden())
            .With(new Fader(), new HiddenWhilePaused());
    }

    /// <summary>
    /// Its dark edge is a picture of its own, which the colouring leaves alone: a light one is lost on snow.
    /// </summary>
    static SceneObject Crosshair()
    {
        var cross = Picture("Cross", Icons.Crosshair);
        // Only the inner cross is handed over for colouring; the edge picture is not.
        var colors = new Weapon_AimColorManager { aim = cross, imageColor = Theme.Danger };
        return Box("Crosshair", Picture("Edge", Icons.Crosshair).With(new Outline { Width = 1 }), cross)
            .With(colors, new OnEnableExecudeHandler { onActivated = colors.AimDefault });
    }

    static SceneObject DamageIndicator()
    {
        var arc = Picture("Arc", Icons.DamageArc).Tinted(Theme.Danger);
        // Alpha starts at 0, so the arc stays unseen until its fader is raised. The view gets the
        // same arc twice, once as a fader and once as a rectangle.
        var fader = arc.Add(new Fader { Alpha = 0 });
        return Box("DamageIndicator", arc).With(new HitEffectView { damageEffect = fader, rect = arc });
    }

    static SceneObject Health()
    {
        var bar = Bar("HealthBar", out var fill, Theme.Good).High(Theme.Small).Growing();
        // The health view sits on the object of the fill itself, not on the bar around it.
        fill.Owner.Add<PlayerHealthView>();
        return Gauge("Health", Icon(Icons.Health, 20), Number("HealthText").Wide(58), bar);
    }

    static SceneObject Ammunition() =>
        Gauge("Ammunition", Number("AmmoText").Aligned(Align.Right).Growing(), Icon(Icons.Ammunition, 28));

    /// <summary>
    /// The size is fixed, so one part should be growing to take up the spare width: the bar for
    /// health, the number for ammunition.
    /// </summary>
    static SceneObject Gauge(string name, params IEnumerable<SceneObject> parts) =>
        Row(parts).Named(name).Sized(GaugeWidth, GaugeHeight).Padded(Theme.Medium, 0).Spaced(Theme.Small)
            .Backed(Theme.HudPanel);

    static SceneObject Number(string name) => Text("", NumberSize, bold: true).Named(name);

    static SceneObject VictimBanner()
    {
        var banner = Row(
                Icon(Icons.Skull, 22, Theme.Accent),
                Caption("[eliminated]").Tinted(Theme.Ink),
                NameText(color: Theme.Accent, bold: true).Named("KilledText"))
            .Padded(Theme.Medium, Theme.Small).Spaced(Theme.Small).Backed(Theme.HudPanel).At(Align.Center, 0, -150)
            .Hidden();
        // The manager sits on the page and only the banner is hidden, so hiding the message does
        // not switch off its own manager.
        return Page("VictimBanner", banner).With(new PlayerKillingInformationManager { playerMessage = banner });
    }

    static SceneObject Combo()
    {
        var combo = Row(
                Icon(Icons.HeadShot, 52, Theme.Danger).Outlined().Out(out Image headShot),
                Icon(Icons.Skull, 48, Theme.Accent).Outlined().Out(out Image kill),
                Text("", Theme.DisplaySize, Theme.Accent, bold: true).Outlined().Out(out Label count))
            .Named("Combo").Spaced(Theme.Small);
        // The row must be built first, because building it fills the three variables that the view
        // takes.
        var view =
            combo.Add(new ComboView { comboCountText = count, comboHeadImage = headShot, comboCommonImage = kill });
        return combo.With(new ComboManager { comboView = view });
    }

    static SceneObject ScoreBoard(Match match) =>
        Panel("Panel", ScoreTable.Build(match.Score)).Wide(520).Set<Image>(plate => plate.BlocksPointer = false);

    /// <summary>Fades the HUD out behind the menus, and leaves its components running.</summary>
    sealed class HiddenWhilePaused : Component
    {
        /// <summary>
        /// It writes 0 or 1 on every late update, so any other alpha given to this fader is lost.
        /// It needs a Fader on the same object, which Build adds alongside it.
        /// </summary>
        protected override void LateUpdate() => Get<Fader>().Alpha = PauseController.IsPause ? 0 : 1;
    }
}
