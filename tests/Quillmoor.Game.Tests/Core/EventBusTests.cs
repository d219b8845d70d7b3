/*
 * Checks how the event bus delivers: in order of subscription, past a handler that throws, and no
 * longer to one that has left. Each test builds its own bus and records what the handlers hear in
 * a local.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class EventBusTests
{
    [Fact]
    public void Subscribers_hear_in_order_until_they_leave_whatever_the_others_throw()
    {
        var bus = new EventBus();
        var heard = "";
        var first = bus.Subscribe<EventTestInput>(_ => heard += "a");
        bus.Subscribe<EventTestInput>(_ => throw new InvalidOperationException());
        bus.Subscribe<EventTestInput>(_ => heard += "b");
        bus.Subscribe<EventPombleLevelReset>(_ => heard += "wrong");

        bus.Publish(new EventTestInput());
        bus.Unsubscribe(first);
        // A token that has already been given up is given up again, which must not throw.
        bus.Unsubscribe(first);
        bus.Publish(new EventTestInput());

        Assert.Equal("abb", heard);
    }

    [Fact]
    public void A_subscriber_that_leaves_while_it_hears_lets_the_next_one_hear()
    {
        var bus = new EventBus();
        var heard = "";
        // Declared before the assignment because the lambda uses the token that Subscribe has yet
        // to return.
        SubscriptionToken? first = null;
        first = bus.Subscribe<EventTestInput>(_ =>
        {
            heard += "a";
            bus.Unsubscribe(first);
        });
        bus.Subscribe<EventTestInput>(_ => heard += "b");

        // The first round must give "ab" although the first handler leaves during it, the second
        // only "b".
        bus.Publish(new EventTestInput());
        bus.Publish(new EventTestInput());

        Assert.Equal("abb", heard);
    }

    [Fact]
    public void A_handler_subscribed_twice_to_one_event_is_refused_and_still_hears_once()
    {
        var bus = new EventBus();
        var heard = 0;
        void Hear(EventTestInput _) => heard++;

        bus.Subscribe<EventTestInput>(Hear);
        Assert.Throws<InvalidOperationException>(() => bus.Subscribe<EventTestInput>(Hear));
        bus.Publish(new EventTestInput());

        Assert.Equal(1, heard);
    }
}
