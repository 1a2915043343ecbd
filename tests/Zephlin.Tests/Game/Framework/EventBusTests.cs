/*
 * Checks how EventBus orders and isolates handlers, using the lines they add to _heard.
 */
using Zephlin.Scripts.Framework;
using Zephlin.Scripts.Framework.Messages;

namespace Zephlin.Tests.Game.Framework;

public sealed class EventBusTests
{
    private readonly EventBus _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Changes_made_in_a_nested_dispatch_wait_for_the_outermost_one()
    {
        _bus.Subscribe<Ping>(First);
        _bus.Subscribe<Ping>(Second);
        // A handler subscribed twice is still called once per message.
        _bus.Subscribe<Ping>(Second);

        _bus.Publish(new Ping(1));
        _bus.Publish(new Ping(3));

        // Ping 2, sent from inside ping 1, still reaches First and not yet the late handler. Both
        // changes take effect once ping 1 is done, so ping 3 reaches Second and then the late one.
        Assert.Equal(["first 1", "first 2", "second 2", "second 1", "second 3", "late 3"], _heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_run()
    {
        using var game = TestGame.Empty().ExpectError("[EventBus] Error in handler for Ping: System.FormatException");
        _bus.Subscribe<Ping>(_ => throw new FormatException());
        _bus.Subscribe<Ping>(Second);

        _bus.Publish(new Ping(1));

        Assert.Equal(["second 1"], _heard);
    }

    private void First(Ping ping)
    {
        _heard.Add($"first {ping.Number}");
        // Ping 2 comes back here, so without this check the publishing would never end.
        if (ping.Number != 1)
            return;

        _bus.Unsubscribe<Ping>(First);
        _bus.Subscribe<Ping>(late => _heard.Add($"late {late.Number}"));
        _bus.Publish(new Ping(2));
    }

    private void Second(Ping ping) => _heard.Add($"second {ping.Number}");

    private readonly record struct Ping(int Number) : IMessage;
}
