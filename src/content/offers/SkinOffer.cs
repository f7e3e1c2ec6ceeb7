using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>Suggests the skin after the equipped one, and goes by itself when its countdown has run out.</summary>
static class SkinOffer
{
    const float Width = 600;
    const int Seconds = 30;

    static SkinViewData Suggested =>
        Armoury.Entries[(Armoury.Entries.IndexOf(Armoury.Equipped) + 1) % Armoury.Entries.Count];

    public static SceneObject Build()
    {
        var clock = Box("Clock").High(Theme.ControlHeight).Growing();
        var equip = PrimaryButton("OfferEquipButton", "[equip]", Equip, Icons.Check).Wide(240).Closing(Offers.Skins);
        var window = Offers.Window(Offers.Skins, "[offer_skin]", Width,
            Box(
                    "Showcase",
                    Picture("Rifle", null).Filling(Theme.Small).Out(out Image rifle),
                    Heading("").At(Align.BottomLeft, Theme.Medium, Theme.Medium).Out(out Label name))
                .High(200).Backed(Theme.Card),
            Paragraph("[offer_skin_note]").Aligned(Align.Left),
            Row(clock, equip));

        // A timer counts down only once, so each showing gets a new one.
        var countdown = new Template("Countdown", Countdown);
        SceneObject? running = null;
        return window
            .WhileShown(() => (name.Text, rifle.Sprite) = (Armoury.NameOf(Suggested.Id), Suggested.Sprite))
            .WhileShown(() => running = countdown.Create(clock), () => running?.Destroy());
    }

    static SceneObject Countdown()
    {
        var timer = new Game.OfferTemplates.Timer { startValue = Seconds + 1 };
        timer.OnTick += left =>
        {
            if (left > TimeSpan.Zero)
                return;
            Offers.Skins.AddTime();
            Offers.SkinsWindow.ActivateInterstitialWindow(false);
        };
        // The view comes first, so that it hears the timer's first tick.
        return Row(
                Icon(Icons.Clock, 20, Theme.MutedInk),
                Caption("[offer_closes_in]"),
                Text("", color: Theme.Accent, bold: true).Out(out Label figure))
            .Spaced(Theme.Small).At(Align.Left)
            .With(new Game.OfferTemplates.TimerView { timer = timer, view = figure }, timer);
    }

    static void Equip()
    {
        string id = Suggested.Id;
        Armoury.Profiles.RequestProfile(SkinSelector.PLAYER, profile => profile.SetEquip(SkinSelector.WEAPON_SKIN, id));
        // The menus read the skin as they are made; after a match they are made anew in any case.
        if (!GameManager.Instance.IsRunGame && !StartStatsManager.Instance.IsActiveMenu)
            Scenes.Load(Scenes.ActiveIndex);
    }
}
