/*
 * Drives one signed-in client against the headless backend, with both on a fake clock that moves
 * only when a test moves it. Play is the usual way forward: it flushes the client, advances the
 * clock and delivers what has arrived, a quarter of a second at a time. Tests that need an exact
 * order call Flush and Deliver themselves. The operator reads and writes the stored data directly,
 * and the device's link is dropped, restored or slowed to imitate the network.
 */
using Microsoft.Extensions.Time.Testing;
using Zumbrel.Backend.Headless;

namespace Zumbrel.Online.Tests;

/// <summary>What depends on the clock or on the step, on the headless backend.</summary>
public sealed class ClientTests : IDisposable
{
    readonly FakeTimeProvider clock = new();
    readonly HeadlessBackend backend;
    readonly HeadlessDevice device;
    readonly OnlineClient client;

    public ClientTests()
    {
        backend = new(clock);
        device = backend.AddDevice("alice");
        client = device.CreateSignedInClient();
    }

    Reference Tree => client.Database(Instances.User1).Child("users").Child(device.UserId);

    Reference Maint => client.Database(Instances.Main).At("MyVars/Maint");

    [Fact]
    public void Without_a_connection_a_read_fails_after_ten_seconds_and_writes_are_held()
    {
        OnlineError? failure = null;
        device.Link.Drop();
        Tree.Child("Gems").Set(5);
        Tree.Get(_ => Assert.Fail("Answered offline."), error => failure = error);

        // 9.5 seconds stay short of the limit and one more passes it, at 10.5. The read has then
        // failed, but the write still counts as pending and goes out once the link is back.
        Play(9.5);
        Assert.Equal((false, "", null), (client.Reachable, client.ProbePage, failure));
        Play(1);
        Assert.Equal((ErrorCode.Offline, 1), (failure?.Code, client.PendingWrites));

        device.Link.Restore();
        Play(3);
        Assert.Equal((true, 0), (client.Reachable, client.PendingWrites));
        Assert.Equal(5, backend.Operator.Get(Instances.User1, $"users/{device.UserId}/Gems").Number);
    }

    /// <summary>
    /// Nine minutes away, the listener hears both 1 and 2; after eleven it hears only 2, the value
    /// that stands. The leading 0 is what it heard before the absence.
    /// </summary>
    [Theory]
    [InlineData(9, new long[] { 0, 1, 2 })]
    [InlineData(11, new long[] { 0, 2 })]
    public void A_listener_gets_every_missed_change_for_ten_minutes_and_then_the_current_value(int minutesAway, long[] expected)
    {
        List<long> heard = [];
        Maint.OnValue(value => heard.Add(value.Number!.Value));
        var bob = backend.AddDevice("bob").CreateSignedInClient();

        // The log moves on and is trimmed for a long time before the absence, with nothing in it for this listener.
        for (int minute = 0; minute < 30; minute++)
            BobPlaysAMinute();
        device.Link.Drop();
        backend.Operator.Set(Instances.Main, "MyVars/Maint", "1");
        backend.Operator.Set(Instances.Main, "MyVars/Maint", "2");
        for (int minute = 0; minute < minutesAway; minute++)
            BobPlaysAMinute();
        device.Link.Restore();
        Play(3);

        Assert.Equal(expected, heard);

        void BobPlaysAMinute()
        {
            // Bob's write goes out before the clock moves, so the log gains an entry in each
            // minute, at a path that the Maint listener does not watch.
            bob.Database(Instances.User1).Child("users").Child(bob.Auth.User!.Id).Child("Time").SetServerTime();
            bob.Flush();
            bob.Deliver();
            Play(60);
        }
    }

    [Fact]
    public void A_listener_away_while_thousands_of_changes_were_made_gets_its_own_in_order()
    {
        List<long> heard = [];
        Maint.OnValue(value => heard.Add(value.Number!.Value));
        Play(1);

        // With a change of another value between each two of its own, what it missed reaches far past the log's first 4,096 entries.
        device.Link.Drop();
        // Two writes a round make 6,000 entries, well over 4,096, of which the listener must get
        // its own 3,000 without a gap.
        const int Changes = 3000;
        for (int i = 1; i <= Changes; i++)
        {
            backend.Operator.Set(Instances.Main, "MyVars/Event", $"{i}");
            backend.Operator.Set(Instances.Main, "MyVars/Maint", $"{i}");
        }
        device.Link.Restore();
        Play(3);

        Assert.Equal([0, .. Enumerable.Range(1, Changes).Select(i => (long)i)], heard);
    }

    [Fact]
    public void A_slow_link_keeps_the_order_of_more_steps_than_may_be_in_flight()
    {
        // The random part of the delay, up to a second, is far longer than the gap between
        // flushes, so a later message could overtake an earlier one. The fixed seed keeps runs
        // alike.
        var random = new Random(1);
        (device.Link.Delay, device.Link.Jitter) = (TimeSpan.FromSeconds(2), () => TimeSpan.FromSeconds(random.NextDouble()));
        List<long?> heard = [];
        Tree.OnValue(value => heard.Add(value.Number));
        // A flush after each write makes it a step of its own instead of letting the fifty leave
        // together.
        for (int i = 0; i < 50; i++)
        {
            Tree.Set(i);
            client.Flush();
        }

        Play(3.5);
        // The client's own writes are not heard ahead of the server's answer, so the list is still
        // empty here.
        Assert.Empty(heard);
        Play(30);
        Assert.Equal([null, .. Enumerable.Range(0, 50).Select(i => (long?)i)], heard);
    }

    [Fact]
    public void An_exception_ends_its_own_callback_and_a_disposed_listener_hears_no_more()
    {
        List<string> events = [];
        var listener = Maint.OnValue(_ => events.Add("first value"));
        client.Flush();
        Maint.Get(_ => throw new InvalidOperationException("fault"));
        Maint.Get(_ => listener.Dispose());
        client.Flush();
        // The change to 1 is made before anything is delivered, so it is already due when the
        // second read's callback disposes the listener, and still must not be heard.
        backend.Operator.Set(Instances.Main, "MyVars/Maint", "1");

        client.Deliver(error => events.Add(error.Message));

        Assert.Equal(["first value", "fault"], events);
    }

    [Fact]
    public void An_unused_client_never_connects_and_idle_steps_allocate_nothing()
    {
        // The connection factory throws, so any attempt to connect would fail the test.
        var unused = new OnlineClient(() => throw new InvalidOperationException("Connected."), device, clock);
        // The listener's first value arrives during this second, so its allocations fall before
        // the measurement. The clock then stands still, which keeps the measured steps idle.
        Maint.OnValue(_ => { });
        Play(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 100; step++)
        {
            client.Deliver();
            client.Flush();
            unused.Deliver();
            unused.Flush();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Rounds up to whole quarters: 3.5 seconds are 14 rounds. A quarter is exact in binary, so the
    /// sum does not drift.
    /// </summary>
    void Play(double seconds)
    {
        for (double played = 0; played < seconds; played += 0.25)
        {
            client.Flush();
            clock.Advance(TimeSpan.FromSeconds(0.25));
            client.Deliver();
        }
    }
}
