/*
 * Exercises the connection check, the blocking and frame-driven web requests, the time service and
 * the file helpers against a loopback server. A test sets the server's answer, starts the call and
 * compares the result, the callbacks and the request that arrived. Calls that finish over several
 * frames are followed with RunUntil, which keeps pace with the real clock, whereas RunSeconds
 * moves engine time forward to pass time-outs.
 */
using Skirmish.Game.ZelUtils;

namespace Skirmish.Tests;

public class NetworkHelperTests : FrameworkTest
{
    /// <summary>
    /// A successful status is not enough: an empty page counts as a failure, as does a full page
    /// with status 502.
    /// </summary>
    [Theory]
    [InlineData(200, "ok", "success")]
    [InlineData(200, "", "failure")]
    [InlineData(502, "ok", "failure")]
    public void Of_two_probes_only_the_second_calls_back(int status, string page, string outcome)
    {
        Server.Answer(status, page);
        InternetChecker.Instance.url = Server.Address;
        List<string> calls = [];

        InternetChecker.Check(() => calls.Add("first"), () => calls.Add("first"));
        InternetChecker.Check(() => calls.Add("success"), () => calls.Add("failure"));
        RunUntil(() => calls.Count > 0);
        // Longer than the ten-second time-out, so a late call from the replaced first probe would
        // show up in the list.
        RunSeconds(11);

        Assert.Equal([outcome], calls);
    }

    [Fact]
    public void A_probe_fails_after_its_time_out_and_at_once_without_a_network()
    {
        InternetChecker.Instance.url = Server.Address;
        int failures = 0;
        InternetChecker.Check(null, () => failures++);
        // The server has no answer set, and 9.9 and then 10.1 seconds enclose the time-out of 10.
        RunSeconds(9.9);
        Assert.Equal(0, failures);
        RunSeconds(0.2);
        Assert.Equal(1, failures);

        Device.Host = Device.Host with { Reachability = Reachability.None };
        InternetChecker.Check(null, () => failures++);
        // Checked without running a frame, so the failure has to be reported inside Check itself.
        Assert.Equal(2, failures);
    }

    [Theory]
    [InlineData(Reachability.None, 1)]
    [InlineData(Reachability.CarrierData, 0)]
    public void The_button_warns_only_without_a_network(Reachability reachability, int warnings)
    {
        Device.Host = Device.Host with { Reachability = reachability };
        // Counts the expected number down, so 0 at the end means exactly that many warnings; an
        // extra one would make it negative.
        Notification.ShowNotification += type => warnings -= type == NotificationType.NoInternet ? 1 : 0;
        var button = Place(new Button());
        button.Owner.Add<ButtonInternetCheck>();

        button.Click();

        Assert.Equal(0, warnings);
    }

    [Fact]
    public void A_blocking_get_gives_the_page_or_announces_its_failure()
    {
        int failures = 0;
        ZelNetwork.ErrorWebDownload += () => failures++;
        Server.Answer(200, "страница");
        Assert.Equal("страница", ZelNetwork.GetRequest(Server.Address, "/page?a=1"));
        var (head, _) = Assert.Single(Server.Requests);
        Assert.Equal("GET /page?a=1 HTTP/1.1", head[0]);
        Assert.Contains("User-Agent: User-Agent=Mozilla/5.0 Firefox/1.0.7", head);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", head);

        Server.Answer(404, "gone");
        // Tuple items are evaluated from left to right, so failures is read after the request has
        // raised its event.
        Assert.Equal(("", 1), (ZelNetwork.GetRequest(Server.Address, ""), failures));
        // A malformed address throws to the caller instead of returning an empty page.
        Assert.Throws<UriFormatException>(() => ZelNetwork.GetRequest("no address", ""));
    }

    [Fact]
    public void Forms_are_encoded_and_the_blocking_post_gives_up_after_ten_seconds()
    {
        Server.Answer(200, "welcome");
        Place(new Blank()).StartSequence(
            ZelNetwork.PostRequestCoroutine(Server.Address, [new("a b", "1&2"), new("c", "")]));
        RunUntil(() => ZelNetwork.postRequestResult == "welcome");
        // A space becomes a plus, the ampersand inside a value is escaped so that it does not
        // split the field, and an empty value keeps its equals sign.
        Assert.Equal("a+b=1%262&c=", Server.Requests.Single().Body);

        // From here on no request is answered, so only the time-out can end the post.
        Server.Reply = _ => null;
        float began = Time.RealNow;
        Assert.Equal("", ZelNetwork.PostRequest(Server.Address, []));
        Assert.Equal(10, Time.RealNow - began, 0.01);
    }

    [Fact]
    public void A_download_is_saved_unless_it_is_stopped_or_cut_off()
    {
        string file = Path.Combine(Folder, "download");
        Server.Answer(200, "whole");
        // Stopping in advance cancels the next download and is then used up: the first call leaves
        // no file and the second succeeds.
        ZelNetwork.StopDownload();
        Assert.Equal(("", false), (ZelNetwork.FileGetRequest(Server.Address, "", file), File.Exists(file)));
        Assert.Equal($"Downloaded file : {file}", ZelNetwork.FileGetRequest(Server.Address, "", file));

        Server.Answer(200, "half", missingBytes: 4);
        Assert.Throws<IOException>(() => ZelNetwork.FileGetRequest(Server.Address, "", file));
        // The broken transfer must not touch the earlier file, so its content is still the whole
        // page.
        Assert.Equal("whole", File.ReadAllText(file));
    }

    /// <summary>
    /// 08:30 at -04:00 is 12:30 UTC. Without an offset the device's own +02:00 applies, giving
    /// 06:30. The earliest possible date, a page that is no JSON and a failed status are all
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(
        200, """{"currentDateTime": "2026-03-01T08:30-04:00", "ordinalDate": "2026-060"}""", "03/01/2026 12:30:00")]
    [InlineData(200, """{"currentDateTime": "2026-03-01T08:30"}""", "03/01/2026 06:30:00")]
    [InlineData(200, """{"currentDateTime": "0001-01-01T00:00"}""", null)]
    [InlineData(200, "<html>", null)]
    [InlineData(500, """{"currentDateTime": "2026-03-01T08:30Z"}""", null)]
    public void The_time_service_is_believed_only_when_it_gives_a_time(int status, string answer, string? utc)
    {
        Device.Host = Device.Host with
        {
            StartedAt = new(2026, 1, 15, 14, 0, 0, TimeSpan.FromHours(2)),
            Setting = name => name == DateTimeUTCRequestManager.HostSetting ? Server.Host : null,
        };
        Server.Answer(status, answer);
        DateTime? announced = null;
        DateTimeUTCRequestManager.onSendDate += time => announced = time;

        Place(new DateTimeUTCRequestManager());
        // A logged line marks the end of the exchange for good and bad answers alike.
        RunUntil(() => Lines.Count > 0);

        Assert.Equal((utc, utc != null), (announced?.ToString(), DateTimeUTCRequestManager.IsLoadedConfig));
        // Without a believed answer the clock falls back to the device: 14:00 at +02:00 is 12:00
        // UTC.
        Assert.Equal(utc ?? "01/15/2026 12:00:00", $"{DateTimeUTCRequestManager.CurrentDateTime}");
    }

    [Fact]
    public void Files_are_created_without_a_byte_order_mark_and_deleted_once()
    {
        string path = $"{Folder}/new/a.txt";
        ZelFiles.Create($"{Folder}/new", "a.txt", "Ж");
        // Comparing raw bytes shows a byte order mark, which reading the file as text would hide.
        Assert.Equal("Ж"u8.ToArray(), File.ReadAllBytes(path));

        ZelFiles.Delete(path);
        // Deleting a file that is gone is only logged and does not throw.
        ZelFiles.Delete(path);

        Assert.Equal([$"ZelFiles: {path} deleted successfully!", $"ZelFiles: {path} not found!"], Logged.Skip(1));
    }
}
