/*
 * Tests how kills turn into experience, ranking, messages and pooled objects. The constructor
 * places the pool first, then the score, combo and message managers that work with the templates,
 * and spawns two bots and the player last. Tests stage kills with Kill, which also waits for the
 * victim's return, and then read the score manager or the views. The registry order is bot 0, bot
 * 1, player, and it decides both ties and the badge that belongs to a combatant.
 */
namespace Skirmish.Tests;

public class ScoreTests : ArenaTest
{
    /// <summary>
    /// Table and feed start empty; their children are the rows and messages that the tests examine.
    /// </summary>
    readonly SceneObject table = new("Table"), feed = new("Feed"), banner = new SceneObject("Banner").Hidden();
    readonly PlayerScoreManager score;

    public ScoreTests()
    {
        Template row = new("Row", BuildRow), message = new("Message", BuildMessage);
        // Two rows are made in advance but no messages, so further copies have to be created on
        // demand.
        Place(new PoolManager { listPrefabs = [new(row, 2), new(message, 0)] });
        score = Place(new PlayerScoreManager { rowTemplate = row, listGrid = { table } });
        // One badge for each of the three combatants; index 2 belongs to the player.
        for (int i = 0; i < 3; i++)
        {
            score.charactersViews.Add(Place(new CharactersView
            {
                crown = new("Crown"),
                avatarIcon = Ui<Image>(),
                killText = Ui<Label>(),
                deathImage = Ui<Image>(),
                placeColor = Color.White,
                firstPlaceColor = Color.Yellow,
            }));
        }
        Place(new ComboManager
        {
            comboView = Place(new ComboView
            {
                comboCountText = Ui<Label>(),
                comboHeadImage = Ui<Image>(),
                comboCommonImage = Ui<Image>()
            }),
        });
        Place(new KillingInformationManager { messageTemplate = message, killMessagePanel = feed });
        Ui<Label>("KilledText", banner);
        Place(new PlayerKillingInformationManager { playerMessage = banner });
        Spawn(bots: 2);
    }

    [Theory]
    [InlineData("kkh", (4 + 5 + 15) * 4)]
    [InlineData("kkkkkk", (12 + 25) * 4)] // the streak's value, not the sum of its steps
    [InlineData("kkkdk", 8 * 4)]
    [InlineData("bd", 0)]
    public void Experience_comes_from_kills_head_shots_and_the_streak_in_progress(string story, int experience)
    {
        foreach (char happening in story)
        {
            // A k is a kill by the player, h the same with a head shot, d the player's death by
            // bot 0, and b a kill between the bots.
            var (victim, killer) = happening switch { 'd' => (PlayerId, 0), 'b' => (0, 1), _ => (0, PlayerId) };
            Kill(victim, killer, headShot: happening == 'h');
        }

        // A plain kill is worth 2, a head shot 5, a streak of three 15 and one of six 25, all
        // times 4. So kkh gives (2 * 2 + 5 + 15) * 4 = 96. In kkkdk the death ends the streak and
        // leaves the four kills, 8 * 4 = 32.
        Assert.Equal(experience, score.FullXPCount());
    }

    [Theory]
    [InlineData(new[] { PlayerId, 0 }, new[] { 0, PlayerId, 1 }, null)] // a tie keeps the registry's order and has no leader
    [InlineData(new[] { PlayerId, 0, PlayerId }, new[] { PlayerId, 0, 1 }, 2)]
    public void The_table_is_sorted_by_kills_and_only_a_sole_leader_is_crowned(int[] killers, int[] order, int? crowned)
    {
        foreach (int killer in killers)
            Kill(1, killer);
        // A match of zero seconds ends at once, and the results that open fill the table.
        Place(new TimerGameManager { maxTime = 0 }).ActivateTimer();
        RunFrames();

        // With one kill each, bot 0 stays ahead of the player because it was registered first.
        Assert.Equal(order.Select(Registry.GetName), table.Children.Select(row => row.Get<ItemInfo>().nameText.Text));
        // The crown can only be on the third badge, the player's; in a tie no badge has one.
        Assert.Equal([false, false, crowned == 2], score.charactersViews.Select(badge => badge.crown.IsActive));
        Assert.Equal(crowned != null, score.IsFirstPlace);
    }

    [Fact]
    public void The_feed_names_every_killer_and_the_banner_only_the_players_victims()
    {
        // A bot's kill adds a message to the feed but must leave the banner hidden.
        Kill(PlayerId, killer: 0);
        Assert.False(banner.IsActive);
        Kill(1, PlayerId);

        Assert.Equal([Registry.GetName(0), "Player"],
            feed.Children.Select(m => m.Get<KillingInformationPanel>().killerName.Text));
        Assert.Equal((true, Registry.GetName(1)), (banner.IsActive, banner.Children[0].Get<Label>().Text));

        RunSeconds(2);
        Assert.False(banner.IsActive);
        Kill(1, killer: 0);
        // Three kills leave only two messages: the expired ones are free again, and the third kill
        // shows a reused copy in last place.
        Assert.Equal([false, true], feed.Children.Select(message => message.IsActive));
    }

    [Fact]
    public void The_pool_reuses_its_oldest_free_copy_and_knows_only_its_own()
    {
        var pool = PoolManager.Instance;
        // The third copy exceeds the two made in advance, so the pool has to grow.
        var (first, second, third) = (pool.CreateObj("Row")!, pool.CreateObj("Row")!, pool.CreateObj("Row")!);

        Assert.True(pool.DestroyObj(third) && pool.DestroyObj(first));
        // The third was released before the first, yet the first comes back: age counts, not the
        // order of release.
        Assert.Same(first, pool.CreateObj("Row"));
        Assert.Equal((true, true, false), (first.IsActive, second.IsActive, third.IsActive));
        Assert.Null(pool.CreateObj("Unknown"));
        // The table was never handed out by the pool, so it is refused.
        Assert.False(pool.DestroyObj(table));
    }

    static SceneObject BuildRow() => new SceneObject("Row").With(new ItemInfo
    {
        numberText = Ui<Label>(),
        nameText = Ui<Label>(),
        killText = Ui<Label>(),
        deathText = Ui<Label>(),
        avatarIcon = Ui<Image>(),
        playerColor = Color.Yellow,
        enemyColor = Color.White,
    });

    static SceneObject BuildMessage() => new SceneObject("Message").With(new KillingInformationPanel
    {
        killerName = Ui<Label>(),
        killImage = new("Kill"),
        headShotKillImage = new("Head"),
        canvasGroup = Ui<Fader>(),
    });
}
