/*
 * Drives a NetworkConnectionStatus probe through simulated frames and checks when it pings and
 * when it calls the connection lost. The constructor swaps the probe's fetch for one that records
 * an unfinished task in pings, so a test decides when and how each ping ends. An answer reaches
 * the probe only on a later step, hence the world.Step after each completion. The last tests use
 * the real PingFetch.Get instead.
 */
using System.Net;
using System.Net.Sockets;
using BeatDuel.Platform;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

[Collection("Global state")]
public sealed class NetworkConnectionStatusTests : IDisposable
{
    const string Lost = "CHECKED NETWORK ERROR :: PING URL http://127.0.0.1:9/ping";

    readonly TestWorld world = new();
    readonly List<TaskCompletionSource<bool>> pings = new();
    readonly NetworkConnectionStatus probe;

    public NetworkConnectionStatusTests()
    {
        probe = new GameObject("Probe").AddComponent<NetworkConnectionStatus>();
        probe.pingUrl = "http://127.0.0.1:9/ping";
        probe.checkInterval = 1;
        probe.maxFailures = 3;
        probe.fetch = _ =>
        {
            var ping = new TaskCompletionSource<bool>();
            pings.Add(ping);
            return ping.Task;
        };
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Without_being_switched_on_it_never_pings()
    {
        world.Step(600);

        Assert.Empty(pings);
        Assert.Same(probe, NetworkConnectionStatus.instance);
        Assert.True(probe.isConnected);
    }

    /// <summary>
    /// With an interval of 1 second, 60 steps only reach it and the 61st passes it. The first ping
    /// is never answered here, yet the second goes out on time, so an open ping does not hold back
    /// the next.
    /// </summary>
    [Fact]
    public void It_pings_once_the_interval_is_passed_and_then_waits_a_whole_interval_again()
    {
        NetworkConnectionStatus.setActive(true);

        world.Step(60);
        Assert.Empty(pings);
        world.Step();
        Assert.Single(pings);
        world.Step(60);
        Assert.Single(pings);
        world.Step();
        Assert.Equal(2, pings.Count);
    }

    // The answers of the pings in turn, true for an answer; then whether the connection counts as kept.
    [Theory]
    [InlineData(new[] { false, false }, true, 0)]
    [InlineData(new[] { false, false, false }, false, 1)]
    [InlineData(new[] { false, false, false, false }, false, 2)]
    [InlineData(new[] { false, false, false, true }, true, 1)]
    [InlineData(new[] { false, false, true, false, false }, true, 0)]
    public void The_connection_is_lost_after_the_limit_of_failures_in_a_row(bool[] answers, bool connected, int lostLines)
    {
        NetworkConnectionStatus.setActive(true);

        foreach (bool answer in answers)
        {
            world.Step(61);
            pings[^1].SetResult(answer);
            world.Step();
        }

        Assert.Equal(connected, probe.isConnected);
        Assert.Equal(lostLines, world.Logs.Count(l => l.Message == Lost));
    }

    [Fact]
    public void A_ping_that_throws_counts_as_a_failure()
    {
        probe.maxFailures = 1;
        NetworkConnectionStatus.setActive(true);

        world.Step(61);
        pings[^1].SetException(new HttpRequestException("refused"));
        world.Step();

        Assert.False(probe.isConnected);
        Assert.Equal(1, probe.failCount);
    }

    /// <summary>
    /// The count starts one below the limit of 3, so a check that wrongly counted its failure would
    /// also flip isConnected. The loop gives the refusal about five seconds; if none comes,
    /// reported stays null and Assert.False fails on it.
    /// </summary>
    [Fact]
    public void A_single_check_reports_an_unreachable_address_without_touching_the_count()
    {
        probe.fetch = PingFetch.Get;
        probe.pingUrl = "http://127.0.0.1:" + ClosedPort() + "/ping";
        probe.failCount = 2;
        bool? reported = null;

        probe.checkNetwork(ok => reported = ok);
        for (int i = 0; i < 500 && reported is null; i++)
        {
            Thread.Sleep(10); // the refusal comes back on the network's own time
            world.Step();
        }

        Assert.False(reported);
        Assert.Equal(2, probe.failCount);
        Assert.True(probe.isConnected);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ping")]
    public async Task Addresses_that_are_not_web_addresses_are_never_fetched(string url)
        => Assert.False(await PingFetch.Get(url));

    /// <summary>
    /// Port 0 lets the system pick a free port. The listener is closed on return, so a connection
    /// to that port is refused.
    /// </summary>
    static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
