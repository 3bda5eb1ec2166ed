/*
 * Tests the milestone reports of ADAnalyticsManager against a small HTTP server on a loopback
 * port. The constructor starts Serve on a background thread, which queues each posted body and
 * answers "ok". Launch begins a new run of the game with the reporter pointed at that server, and
 * AwaitReplies lets real time pass until the answers are in.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fernhallow.Tests;

public class AnalyticsTests : Sandbox
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> posted = new();

    public AnalyticsTests()
    {
        FramesPerSecond = 10;
        server.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    [Fact]
    public void EachMilestoneIsPostedOnceOverAllRuns()
    {
        var reporter = Launch(switchedOn: true);
        AwaitReplies(1);
        Seconds(62);
        AwaitReplies(2);
        // The second show reaches screen2, while the third and the finished level post nothing.
        // The next run's single show is the fourth overall and gives screen4, so counts outlive a
        // run, and active and time1 are not repeated.
        for (int i = 0; i < 3; i++)
            reporter.OnNativeShow();
        reporter.OnLevelFinish();
        AwaitReplies(3);

        Launch(switchedOn: true).OnNativeShow();
        Seconds(62);
        AwaitReplies(4);

        string[] actions = ["active", "time1", "screen2", "screen4"];
        Assert.Equal(actions.Select(action => $"pkg=a.b&imei=&oaid=&action={action}&APPID=7"), posted);
    }

    [Fact]
    public void AsShippedItCountsButPostsNothing()
    {
        // Unreadable stored data must not stop the counting: it begins again from zero, and the
        // one click is still there in the next launch.
        Preferences.Set("_analyticsData", "{not json");
        Launch(switchedOn: null).OnVideoClick();
        Seconds(62);

        Assert.Equal(1, Launch(switchedOn: null).analyticsData.Video_Click_Count);
        Assert.False(HasLogged("开始上报"));
        Assert.Empty(posted);
    }

    public override void Dispose()
    {
        // Closing the listener makes the waiting AcceptTcpClient throw, which ends Serve.
        server.Dispose();
        base.Dispose();
    }

    private ADAnalyticsManager Launch(bool? switchedOn)
    {
        Run.Begin([]);
        Scene.Open(new ScenePlan("launch", scene =>
        {
            PublisherServices.Build(scene);
            var reporter = scene.GetInChildren<ADAnalyticsManager>()!;
            (reporter.m_URL, reporter.m_Pkg, reporter.m_App_Id) = ($"http://{server.LocalEndpoint}/", "a.b", "7");
            reporter.isActive = switchedOn ?? reporter.isActive;
        }));
        Frames();
        return ADAnalyticsManager.Instance;
    }

    /// <summary>Replies take real time, so the game's clock stands still for them.</summary>
    private void AwaitReplies(int count)
    {
        // Gives up after 3000 rounds of 10 ms, at least 30 seconds. The count covers the whole
        // test, and the final comparison also catches a post too many.
        for (int waited = 0; waited < 3000 && Logged.Count(line => line.Text == "成功:ok") < count; waited++)
        {
            Thread.Sleep(10);
            Run.Frame(0);
        }
        Assert.Equal(count, posted.Count);
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = server.AcceptTcpClient();
                var reader = new StreamReader(client.GetStream());
                int length = 0;
                // Headers end at an empty line. The length is needed because the client keeps the
                // connection open for its answer, so reading to the end would hang.
                while (reader.ReadLine() is { Length: > 0 } header)
                    length = header.Split(':') is ["Content-Length", var value] ? int.Parse(value) : length;
                var body = new char[length];
                reader.ReadBlock(body);
                // Queued before the answer is sent, so a body is in posted by the time the game
                // logs its reply.
                posted.Enqueue(new string(body));
                client.GetStream().Write(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: 2\r\n\r\nok"));
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
